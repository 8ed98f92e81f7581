/*
 * Walks the managers by position and writes a portrait and seven texts for each into the content
 * set. The position picks the entry here and also the key prefix and portrait name from
 * ManagerProfile, so the two lists must keep the same order. Labels that the whole cast shares are
 * written once, after the loop.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Staff;

/// <summary>
/// The three general managers that the store sells: their portraits and the texts of their offers and profiles.
/// </summary>
public sealed class ManagerCast : IContentSource
{
    /// <summary>The pages that only the recruiting page shows.</summary>
    private const string Pages = "managers";

    /// <summary>By position, as <see cref="ManagerProfile.Prefixes"/> orders them.</summary>
    private static readonly (Look Look, string Slogan, string Title, string Name, string About, string Skill, string School,
        string Experience)[] Managers =
    [
        (Roles.BuildingManager.Look, "工期减半，开业更快！", "建设经理", "鲁大工",
            "所有区域的建造时间减少一半。",
            "技能：统筹工地，工期减半", "学历：城南建筑学院", "经历：盖了二十年的澡堂"),
        (Roles.AdvertisingManager.Look, "不看视频，照样领奖！", "广告经理", "周小曼",
            "每天10次无需观看视频，直接领取视频奖励。",
            "技能：拉来赞助，免看视频", "学历：滨江传媒学院", "经历：做了十年的广告"),
        (Roles.OfflineManager.Look, "人不在，店照开！", "离线经理", "胡掌柜",
            "离线收益最多累计|小时。",
            "技能：看店守夜，离线赚钱", "学历：老街商业学堂", "经历：守了三十年的铺子"),
    ];

    public void Describe(ContentSet content)
    {
        foreach (var (position, manager) in Managers.Index())
        {
            // Reordering only one of the lists would put one manager's texts under another's keys,
            // and a manager added here needs a prefix at the same position.
            var prefix = ManagerProfile.Prefixes[position];
            content.Portrait(ManagerProfile.PortraitOf(position), manager.Look, pages: Pages);
            Text(content, prefix, "slogan", manager.Slogan);
            Text(content, prefix, "title", manager.Title);
            Text(content, prefix, "name", manager.Name);
            Text(content, prefix, "des", manager.About);
            Text(content, prefix, "skill", manager.Skill);
            Text(content, prefix, "school", manager.School);
            Text(content, prefix, "exp", manager.Experience);
        }

        content.Text("managerHire", "聘请");
        content.Text("managerHired", "已聘请");
    }

    /// <summary>
    /// Joins prefix and suffix with nothing between them, so any separator in the keys has to come
    /// from the prefix.
    /// </summary>
    private static void Text(ContentSet content, string prefix, string suffix, string text) =>
        content.Message(prefix + suffix, "", text);
}
