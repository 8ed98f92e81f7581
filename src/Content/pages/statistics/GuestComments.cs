/*
 * Turns the comment tables of the maps into rows of the CustomerEvaluation sheet and registers the
 * five avatars that the rows refer to. Describe first adds the portraits, then goes through the
 * map plans and hands those that have a table to Add. The town's comments are kept here, the other
 * two maps bring their own. Array order matters throughout, because a comment's position becomes
 * part of its id.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps;
using Bathhouse.Content.Maps.Island;
using Bathhouse.Content.Maps.Snow;
using Bathhouse.Content.Maps.Town;
using Bathhouse.Game.Economy;
using static Bathhouse.Content.Pages.Statistics.GuestComment;
using Look = Bathhouse.Content.Figures.Look;

namespace Bathhouse.Content.Pages.Statistics;

/// <summary>What the guests write about each map, in the order in which it appears.</summary>
public sealed class GuestComments : IContentSource
{
    /// <summary>
    /// Grouped by stars, from 0 to 5. Inserting a line shifts the ids of the lines after it. This
    /// field must stay above CommentsByMap: static initialisers run in textual order, and the
    /// dictionary would otherwise store null.
    /// </summary>
    private static readonly GuestComment[] Town =
    [
        new(0, NoArea, "路过的小林", Lad, "新开的店，前台挺热情，就是人一多得排队。先观望观望。"),
        new(0, NoArea, "爱泡澡的王叔", Uncle, "水温正好，池子也干净，可惜除了泡澡没别的可玩。", "bubble_pool"),
        new(0, NoArea, "桃子汽水", Girl, "更衣室的柜子有点少，等了好一会儿，希望老板早点添几个。"),
        new(0, NoArea, "接孙子的张姨", Aunt, "离家倒是近，就是车位太紧张，绕了两圈才停下。"),
        new(0, NoArea, "老街坊", Elder, "山脚下空气好，屋里也不闷。年轻人开店不容易，好好干！"),
        new(1, "restaurant", "干饭第一名", Lad, "泡完澡来一笼热包子，太舒坦了！菜式再多点就更好。", "restaurant"),
        new(1, "bubble_pool", "一颗小樱桃", Girl, "泡泡又多又绵，拍照很出片，下次带闺蜜一起来。", "bubble_pool"),
        new(1, "lounge", "老周不加班", Uncle, "本想在休息厅眯十分钟，一睁眼天都黑了。"),
        new(1, "sauna_room", "广场舞领队", Aunt, "松木味儿真好闻，蒸完一身轻松，就是房间不够抢的。", "sauna_room_1"),
        new(1, "front_desk", "退休的陈老师", Elder, "比刚开业时像样多了，前台还记得我姓什么，有心了。"),
        new(2, "dressing_room", "追剧少女", Girl, "泡着澡居然还有歌舞看，这票价值了！", "dressing_room", "bubble_pool"),
        new(2, "billiard_room", "一杆清台", Lad, "球桌很平，杆子也顺手，和哥们儿打了一下午。", "billiard_room"),
        new(2, "locker_room", "爱干净的李姐", Aunt, "毛巾又软又白，地上一点水渍都没有，卫生没得挑。"),
        new(2, "sauna_room", "出差的老赵", Uncle, "盐晶房蒸上二十分钟，坐了一天车的腰都不酸了。", "sauna_room_2"),
        new(2, "restaurant", "棋友老孙", Elder, "师傅手艺地道，汤头熬得足，分量也实在。"),
        new(3, "bar", "微醺星期五", Girl, "调酒师推荐的樱花特调绝了，灯光也很有氛围。", "bar"),
        new(3, "chip_room", "今天手气好", Lad, "本来只想泡个澡，结果玩到舍不得走。", "chip_room"),
        new(3, "lounge", "养生的刘姨", Aunt, "躺椅舒服，茶水随叫随到，我们姐妹聚会就定这儿了。", "lounge"),
        new(3, NoArea, "自驾的马哥", Uncle, "从隔壁市开车过来的，停车方便，吃喝玩乐一条龙。"),
        new(3, "sauna_room", "太极老李", Elder, "玉石房温而不燥，技师手法老到，每周必来。", "sauna_room_3"),
        new(4, "sauna_room", "冰火两重天", Lad, "蒸透了再往冰泉里一扎，整个人都重启了！", "sauna_room_4"),
        new(4, "restaurant", "探店的小鹿", Girl, "谁能想到全城最好吃的点心藏在澡堂里？已经安利给所有人了。", "restaurant", "bar"),
        new(4, "front_desk", "钱经理", Uncle, "带客户来过两回，服务周到又体面，合同都签得顺了。"),
        new(4, "bubble_pool", "幸福一家人", Aunt, "老人孩子都喜欢，一待就是一整天，周末不愁去处了。", "bubble_pool"),
        new(5, "sauna_room", "见过世面的老金", Uncle, "黄金桑拿房名不虚传，走南闯北这么多年，这家排第一。", "sauna_room_5"),
        new(5, "bubble_pool", "樱花落满肩", Girl, "泡在汤里看樱花飘下来，什么烦恼都没了。五星不够，想给六星！", "bubble_pool", "lounge"),
        new(5, "billiard_room", "夜猫子阿杰", Lad, "半夜来也热热闹闹的，样样都是顶配，挑不出毛病。", "billiard_room", "chip_room"),
        new(5, "front_desk", "老街坊", Elder, "看着它从小澡堂变成全城的招牌，我这个老主顾脸上也有光。", "front_desk"),
    ];

    /// <summary>
    /// A repeated key would silently replace the earlier table, so the map ids have to differ.
    /// </summary>
    private static readonly Dictionary<int, GuestComment[]> CommentsByMap = new()
    {
        [TownMap.Plan.Id] = Town,
        [SnowEconomy.MapId] = SnowComments.All,
        [IslandEconomy.MapId] = IslandComments.All,
    };

    public void Describe(ContentSet content)
    {
        // The order must follow the Face constants, Lad to Elder. Uncle and Elder share the OldMan
        // role, and Elder takes the last of its looks.
        Look[] faces =
            [Roles.YoungMan.Look, Roles.YoungWoman.Look, Roles.OldMan.Look, Roles.OldWoman.Look, Roles.OldMan.Looks[^1]];
        // Faces count from 1: Uncle is 3, so his look at index 2 gets AvatarName(3), the name his
        // comments ask for in cs_icon.
        foreach (var (index, face) in faces.Index())
            content.Portrait(EvaluationItem.AvatarName(index + 1), face);
        foreach (var map in MapSource.Plans)
        {
            // A map without a table adds no rows and raises no error.
            if (CommentsByMap.TryGetValue(map.Id, out var comments))
                Add(content, map, comments);
        }
    }

    private static void Add(ContentSet content, MapPlan map, GuestComment[] comments)
    {
        foreach (var (index, comment) in comments.Index())
        {
            // Ids leave room for 1000 comments a map: the sixth comment of map 2 would be 2005. A
            // photo must name an area of this same map exactly, since First throws when nothing
            // matches; being a lazy Select, it does so when cs_image is read. The area_id is
            // copied unchecked.
            content.Sheet("CustomerEvaluation").Add(new
            {
                id = map.Id * 1000 + index,
                scene_id = map.Id,
                star_lv = comment.Stars,
                area_id = comment.Area,
                cs_name = comment.Author,
                cs_icon = EvaluationItem.AvatarName(comment.Face),
                cs_string = comment.Text,
                cs_image = comment.Photos.Select(name => MapIcons.PictureOf(map.Areas.First(area => area.Name == name))),
            });
        }
    }
}
