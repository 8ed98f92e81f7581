using Bathhouse.Content.Figures;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Profile;

/// <summary>The portraits that a player can choose, the mail that the server sends, and the settings' texts.</summary>
public sealed class ProfileRows : IContentSource
{
    private const string PortraitPrefix = "player_head_";

    /// <summary>Ten faces from the house and its guests; the first is a new player's.</summary>
    private static readonly Look[] Portraits =
    [
        Roles.YoungMan.Look, Roles.YoungWoman.Look, Roles.OldMan.Look, Roles.OldWoman.Look, Roles.Clerk.Look,
        Roles.Masseuse.Look, Roles.Chef.Look, Roles.Lifeguard.Look, Roles.HouseManager.Look, Roles.Sponsor.Look,
    ];

    /// <summary>
    /// The occasion (1 the start, 2 the tutorial's end, 3 stars), the stars, the diamonds, the title and the text.
    /// </summary>
    private static readonly (int Occasion, int Stars, int Diamonds, string Title, string Text)[] Mail =
    [
        (1, 0, 50, "欢迎来到澡堂", "老板您好！澡堂今天正式开张，这是开业的贺礼，请收下。祝生意兴隆！"),
        (2, 0, 30, "新手教学完成", "恭喜您学会了经营澡堂的门道，往后的路就交给您了。这点心意请收好。"),
        (3, 5, 40, "五星好评", "澡堂已经收获了五颗星，客人们都说好。再接再厉！"),
        (3, 10, 60, "十星名店", "十颗星了！街坊邻里都在传您的澡堂。这是给您的奖励。"),
        (3, 15, 80, "十五星老字号", "十五颗星，您的澡堂已是远近闻名的老字号。"),
        (3, 20, 100, "二十星传奇", "二十颗星，真是了不起的成就！感谢您一路的经营。"),
    ];

    public void Describe(ContentSet content)
    {
        foreach (var (index, look) in Portraits.Index())
        {
            content.Portrait($"{PortraitPrefix}{index}", look, pages: Atlases.FacePages);
            content.Sheet("Head")
                .Add(new { id = index, icon = $"{PortraitPrefix}{index}", rank_icon = $"{PortraitPrefix}{index}" });
        }

        foreach (var (index, mail) in Mail.Index())
        {
            content.Sheet("EmailReward").Add(new
            {
                id = index + 1,
                zuan = mail.Diamonds,
                gold = 0,
                card = "",
                box = 0,
                occasion = mail.Occasion,
                stars = mail.Stars,
                title = mail.Title,
                text = mail.Text,
            });
        }

        AddTexts(content);
    }

    private static void AddTexts(ContentSet content)
    {
        content.Text("ShareLabel", "分享给好友");
        content.Text("ShareLabel1", "分享给好友");
        content.Text("ShareLabel2", "今天已经分享过了");
        content.Text("daysTex", "天");
        content.Text("hoursText", "小时");
        content.Text("minTex", "分钟");
        content.Text("validPeriod", "有效期：");
    }
}
