using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>One guest's comment on the statistics page.</summary>
public sealed class EvaluationItem : Behaviour
{
    private const int LastAvatar = 5;

    public required Image roleIco { get; init; }

    public required Label nameTex { get; init; }

    public required Label timeTex { get; init; }

    public required Label consumptionTex { get; init; }

    public required Label evaluationTex { get; init; }

    /// <summary>Its children are the star marks.</summary>
    public required SceneObject starRt { get; init; }

    /// <summary>The row of pictures.</summary>
    public required SceneObject userIcoRt { get; init; }

    /// <summary>An inactive button with an "Icon", which is copied for each picture.</summary>
    public required SceneObject Photo { get; init; }

    public required SceneObject newIcoRt { get; init; }

    /// <summary>The sprite of a guest's face, counted from 1.</summary>
    public static string AvatarName(int number) => $"qolv_krpj_icon_028_touxiang0{number}";

    /// <param name="comment">What to show.</param>
    /// <param name="view">Shows a pressed picture at full size.</param>
    public void Init(GuestCommentsData comment, Action<Sprite?> view)
    {
        var (row, hub) = (comment.excelData, ServiceUpManage.Instance);
        (nameTex.Text, evaluationTex.Text) = (row.Text("cs_name"), row.Text("cs_string"));
        (timeTex.Text, consumptionTex.Text) = ($"{comment.dateTime:yyyy.M.d}", $"¥{comment.dayVal}/人");
        roleIco.Sprite = hub.GetCurSprite(row.Text("cs_icon")) ?? hub.GetCurSprite(AvatarName(LastAvatar));
        foreach (var (index, star) in starRt.Children.Index())
            star.SetActive(index < row.Int("star_lv"));

        var pictures = Array.ConvertAll(row.List("cs_image"), hub.GetCurSprite);
        userIcoRt.SetActive(pictures.Length > 0);
        foreach (var (index, picture) in pictures.Index())
        {
            var photo = Photo.Instantiate(userIcoRt);
            (photo.Name, photo.Child<Image>("Icon").Sprite) = ($"evaluationIco{index}", picture);
            photo.Require<Button>().Clicked += () => view(picture);
            photo.SetActive(true);
        }
    }

    public void SetNewHint() => newIcoRt.SetActive(true);
}
