/*
 * Plays the box reveal from its JSON input until the panel has removed itself. The templates are
 * built from the page descriptions and put into the asset cache before the panel is created, so
 * the test covers those pages together with the panel's timing.
 */
using Bathhouse.Content;
using Bathhouse.Content.Pages.Cards;
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;
using Bathhouse.Tests.Game.World;
using Manager;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Staff;

/// <summary>
/// The box reveal panel plays a box of more cards than it has places, with the box and effects it makes itself.
/// </summary>
public sealed class OpenBoxParentTests : SmallMapTest
{
    [Fact]
    public void A_box_of_fourteen_cards_lands_every_card_and_closes_with_its_own_effects()
    {
        UseRealTables();
        LoadMap();
        var content = new ContentSet();
        new OpenBoxPages().Describe(content);
        foreach (var name in (string[])[OpenBoxParent.TemplateName, OpenBoxItem.TemplateName, OpenBoxParent.EffectsName])
            AssetManager.Instance.pushCache(
                GameConfigs.GetUIPath(name), content.Bundles[$"prefabs/{name.ToLowerInvariant()}"][0]());
        // Card ids 1001 to 1014 map to counts 1 to 14, so the last card must read "14".
        var cards = string.Join(",", Enumerable.Range(1, 14).Select(card => $"\"{1000 + card}\":{card}"));

        var panel = ServiceUpManage.Instance.Create<OpenBoxParent>(OpenBoxParent.TemplateName);
        panel.SetItemView($"{{{cards}}}", null, "706e");
        RunSeconds(7.8f);

        // Cards are told from the other children by having a "Name" child, and their order must
        // match the order of the places.
        var landed = panel.ItemParent.Parent!.Parent!.Children.Select(child => child.Find("Name") != null ? child : null)
            .OfType<SceneObject>().ToList();
        Assert.Equal(14, landed.Count);
        Assert.Equal(BoxRevealPlaces.Of(14), landed.Select(card => new Vector2(card.LocalPosition.X, card.LocalPosition.Y)));
        Assert.All(landed, card => Assert.Null(card.Find(OpenBoxItem.BackName)));
        Assert.Equal("14", landed[^1].Child<Label>("Num/Text").Text);
        Assert.False(Scene.Find(OpenBoxParent.EffectsName)!.Child(OpenBoxParent.BoxName).ActiveSelf);

        // Nothing is pressed here: the panel and its effects have to go by themselves.
        RunSeconds(3f);
        Assert.True(panel.Owner == null);
        Assert.Null(Scene.Find(OpenBoxParent.EffectsName));
        Assert.Empty(Errors);
    }
}
