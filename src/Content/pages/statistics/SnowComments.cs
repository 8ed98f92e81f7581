using static Bathhouse.Content.Pages.Statistics.GuestComment;

namespace Bathhouse.Content.Pages.Statistics;

/// <summary>What the guests write about the snow-country bath house.</summary>
internal static class SnowComments
{
    /// <summary>A comment speaks only of areas that a house of its stars is likely to have.</summary>
    public static GuestComment[] All { get; } =
    [
        new(0, NoArea, "坐夜车来的小陈", Lad, "下了车就是一片雪，店面不大，前台的热茶倒是暖心。"),
        new(0, NoArea, "爱泡汤的老赵", Uncle, "露天的池子冒着白气，边泡边看雪，就是池子少了点。", "mixed_bathing_1"),
        new(0, NoArea, "雪兔子", Girl, "女更衣室的柜子不够用，等了好一会儿，希望多添几个。", "locker_room_w"),
        new(0, NoArea, "开雪地车的孙姨", Aunt, "停车场的雪铲得挺干净，就是车位少，排了一会儿队。", "parking_area"),
        new(0, NoArea, "镇上的老渔夫", Elder, "雪国冬天长，有个暖和地方泡泡汤，是件好事。"),
        new(1, "restaurant", "吃货阿宝", Lad, "泡完汤来一碗味噌拉面，汤头浓得化不开！", "restaurant"),
        new(1, "sauna_room", "出差的周经理", Uncle, "桑拿房里蒸一蒸，再出门打个雪仗，太痛快了。", "sauna_room_1"),
        new(1, "sauna_room_w", "闺蜜团团长", Girl, "女宾蒸房干净又安静，我们三个人蒸了一下午。", "sauna_room_w_1"),
        new(1, "lounge", "写生的林老师", Elder, "休息厅的窗正对着雪山，坐着就不想走了。"),
        new(1, "front_desk", "滑雪的小两口", Aunt, "前台帮我们烘干了手套，太贴心了。"),
        new(2, "mixed_bathing", "冻僵的登山客", Lad, "爬了一天山，一头扎进汤池里，整个人都活过来了。", "mixed_bathing_2"),
        new(2, "rock_bath", "腰不好的王叔", Uncle, "躺在热岩盘上让技师按一按，老腰都直了。", "rock_bath"),
        new(2, "dressing_room", "追星的小美", Girl, "泡着汤还能看歌舞表演，这趟雪国没白来！", "dressing_room"),
        new(2, "locker_room", "爱干净的刘姐", Aunt, "浴巾暖烘烘的，地上一点雪水都没有，卫生没得挑。"),
        new(2, "restaurant", "老饕钱伯", Elder, "帝王蟹一口下去全是肉，师傅舍得下料。"),
        new(3, "bar", "微醺的雪夜", Girl, "窗外下着雪，手里一杯热清酒，这就是冬天最好的样子。", "bar"),
        new(3, "sauna_room", "健身的大刘", Lad, "蒸完往雪地里一滚，冰火两重天，爽！", "sauna_room_2"),
        new(3, "lounge", "养生的何姨", Aunt, "躺椅软和，热可可随叫随到，姐妹们都说下回还来。", "lounge"),
        new(3, NoArea, "自驾的马哥", Uncle, "开了半天雪路过来的，停车方便，吃喝泡汤一条龙。"),
        new(3, "rock_bath", "太极老李", Elder, "岩盘浴温而不燥，技师手法老到，每周必来。"),
        new(4, "mixed_bathing", "摄影师阿光", Lad, "夜里汤池点起灯笼，雪落在水面上，随手一拍就是大片。", "mixed_bathing_3"),
        new(4, "sauna_room_w", "探店的小鹿", Girl, "女宾蒸房一间比一间精致，已经安利给所有朋友了。", "sauna_room_w_3", "restaurant"),
        new(4, "front_desk", "钱经理", Uncle, "带客户来过两回，服务周到又体面，生意都谈得顺了。"),
        new(4, "restaurant", "幸福一家人", Aunt, "老人孩子都喜欢，泡完汤吃一顿御膳，一整天都圆满了。", "restaurant"),
        new(5, "mixed_bathing", "见过世面的老金", Uncle, "走南闯北这么多年，雪见温泉排第一，没有之一。", "mixed_bathing_4"),
        new(5, "bar", "初雪落满肩", Girl, "捧着香槟看初雪，什么烦恼都没了。五星不够，想给六星！", "bar", "lounge"),
        new(5, "sauna_room", "夜猫子阿杰", Lad, "半夜来也热热闹闹的，样样都是顶配，挑不出毛病。", "sauna_room_4"),
        new(5, "front_desk", "镇上的老渔夫", Elder, "看着它从小汤屋变成雪国的招牌，我这个老主顾脸上也有光。", "front_desk"),
    ];
}
