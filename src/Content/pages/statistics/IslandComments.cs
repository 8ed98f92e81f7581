using static Bathhouse.Content.Pages.Statistics.GuestComment;

namespace Bathhouse.Content.Pages.Statistics;

/// <summary>What the guests write about the island spa.</summary>
internal static class IslandComments
{
    /// <summary>A comment speaks only of areas that a house of its stars is likely to have.</summary>
    public static GuestComment[] All { get; } =
    [
        new(0, NoArea, "背包客小吴", Lad, "下了船走几步就到，店面不大，前台递来的冰毛巾很解暑。"),
        new(0, NoArea, "晒黑了的老赵", Uncle, "椰子树底下泡汤，海风一吹真舒服，就是池子少了点。", "mixed_bathing_1"),
        new(0, NoArea, "椰子冻", Girl, "女更衣室的柜子不够用，穿着湿泳衣等了好一会儿。", "locker_room_w"),
        new(0, NoArea, "租电驴的孙姨", Aunt, "停车场太小了，电驴和大巴挤在一起，排了一会儿队。", "parking_area"),
        new(0, NoArea, "岛上的老船夫", Elder, "岛上热，有个凉快地方歇歇脚泡泡脚，是件好事。"),
        new(1, "restaurant", "吃货阿宝", Lad, "泡完来一盘泰式炒河粉，再挤上青柠，绝了！", "restaurant"),
        new(1, "sauna_room", "出差的周经理", Uncle, "蒸完桑拿直接跳进海里，这才叫度假。", "sauna_room_1"),
        new(1, "mixed_bathing", "闺蜜团团长", Girl, "池边还能泡脚，我们三个人边泡边聊了一下午。", "mixed_bathing_1"),
        new(1, "lounge", "写生的林老师", Elder, "休息厅四面通风，躺着就能看见大海，不想走了。"),
        new(1, "front_desk", "度蜜月的小两口", Aunt, "前台送了我们两串花环，太贴心了。"),
        new(2, "water_sports", "冲浪少年", Lad, "浪不大不小刚刚好，救生员一直盯着，玩得特别放心。", "water_sports"),
        new(2, "massage_area", "腰不好的王叔", Uncle, "泰式按摩一套下来，骨头咔咔响，老腰都直了。", "massage_area"),
        new(2, "dressing_room", "追星的小美", Girl, "晚上有草裙舞表演，火把一点，整个沙滩都沸腾了！", "dressing_room"),
        new(2, "locker_room", "爱干净的刘姐", Aunt, "沙子都冲得干干净净，浴巾还有椰子香，卫生没得挑。"),
        new(2, "restaurant", "老饕钱伯", Elder, "炭烤龙虾一口下去全是肉，师傅舍得下料。"),
        new(3, "bar", "微醺的海风", Girl, "坐在沙滩吧台看日落，手里一杯冰镇椰青，这就是夏天。", "bar"),
        new(3, "water_sports", "潜水教练阿海", Lad, "跳台够高，水够清，从上面扎下去能看见珊瑚。", "water_sports"),
        new(3, "lounge", "养生的何姨", Aunt, "躺椅软和，果汁随叫随到，姐妹们都说明年还来。", "lounge"),
        new(3, NoArea, "自驾的马哥", Uncle, "环岛开了一圈才找到这儿，停车方便，吃喝玩乐一条龙。"),
        new(3, "massage_area", "太极老李", Elder, "按摩师手法老到，力道不轻不重，每天都来一回。"),
        new(4, "mixed_bathing", "摄影师阿光", Lad, "夜里池边点起火把，星星倒映在水里，随手一拍就是大片。", "mixed_bathing_3"),
        new(4, "sauna_room", "探店的小鹿", Girl, "蒸房一间比一间精致，柚木的香味好闻极了，已经安利给所有朋友了。", "sauna_room_3", "restaurant"),
        new(4, "front_desk", "钱经理", Uncle, "带客户来岛上谈生意，服务周到又体面，合同都签得顺了。"),
        new(4, "restaurant", "幸福一家人", Aunt, "老人孩子都喜欢，玩完水吃一顿海岛盛宴，一整天都圆满了。", "restaurant"),
        new(5, "water_sports", "见过世面的老金", Uncle, "走南闯北这么多年，这座海岛水疗馆排第一，没有之一。", "water_sports"),
        new(5, "bar", "落日收藏家", Girl, "捧着香槟看太阳沉进海里，什么烦恼都没了。五星不够，想给六星！", "bar", "lounge"),
        new(5, "sauna_room", "夜猫子阿杰", Lad, "半夜来也热热闹闹的，样样都是顶配，挑不出毛病。", "sauna_room_4"),
        new(5, "front_desk", "岛上的老船夫", Elder, "看着它从小凉亭变成全岛的招牌，我这个老主顾脸上也有光。", "front_desk"),
    ];
}
