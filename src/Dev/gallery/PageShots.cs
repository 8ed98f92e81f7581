using Bathhouse.Content;
using Bathhouse.Content.Pages;

namespace Bathhouse.Dev.Gallery;

/// <summary>Pictures of pages on their own, without a running game.</summary>
internal static class PageShots
{
    /// <summary>Shows an authored page on an otherwise empty canvas over grass.</summary>
    public static SceneObject ShowPage(this Studio studio, SceneObject page)
    {
        studio.Clear();
        studio.LookAt(Vector3.Zero, size: 20);
        var shown = studio.Show(page, studio.Show(new Node("Canvas").With(new Canvas())));
        shown.SetActive(true);
        return shown;
    }

    /// <summary>Shows a built template on an otherwise empty canvas over grass.</summary>
    public static SceneObject ShowPage(this Studio studio, string template) =>
        studio.ShowPage(studio.Load<Template>($"prefabs/{template}").Root);

    /// <summary>Takes the picture of a page that was authored in this process, whose emoji may be in no built atlas.</summary>
    public static void ShotOfPage(this Studio studio, string name, Node page)
    {
        SpriteAtlas.Provide(KitAtlas.Pack());
        studio.ShowPage(page);
        studio.Run(0.5f);
        studio.Shot(name);
        SpriteAtlas.ForgetAnswers();
    }
}
