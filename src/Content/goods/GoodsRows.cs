/*
 * Writes each map's goods as texts, icons and sheet rows, with a recipe row for those that can be
 * made. Describe hands every product to AddRecipe, which throws if a run would earn nothing. A
 * good's key names its text and its sprite, so ids must differ across all maps.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Goods;

/// <summary>Turns the goods into their rows, texts and icons.</summary>
public sealed class GoodsRows : IContentSource
{
    private const int FacilitiesPerArea = 100;

    public void Describe(ContentSet content)
    {
        foreach (var (good, map) in MapGoods.All.SelectMany(map => map.Goods.Select(good => (good, map.MapId))))
        {
            content.Message(good.Key, good.Title, good.Description);
            content.Sprite(good.Key, good.Art ?? Picture.Emoji(good.Emoji), pages: MapIcons.PagesOf(map));
            content.Sheet("Material").Add(new { id = good.Id, type = good.Recipe is null ? 2 : 1, price = good.Price });
            content.Sheet("MaterialFacade").Add(new { id = good.Id, @string = good.Key, icon_normal = good.Key });
            if (good.Recipe is { } recipe)
                AddRecipe(content, good, recipe);
        }
    }

    private static void AddRecipe(ContentSet content, Good good, Recipe recipe)
    {
        // Breaking even fails too: two Satay at 75 bring 150 against 90 in cash, and pass.
        if (good.Price * recipe.Count <= recipe.Cost)
            throw new InvalidOperationException($"{good.Key} sells for no more than it costs to make.");

        // Integer division drops the facility's place, so 31601 gives area 316. The two need lists
        // pair up by position and are empty when From is.
        content.Sheet("SceneProductRecipe").Add(new
        {
            id = good.Id,
            product = good.Id,
            area = recipe.Facility / FacilitiesPerArea,
            area_item = recipe.Facility,
            level = recipe.IsAdvanced ? 2 : 1,
            scene_star = recipe.Stars,
            count = recipe.Count,
            need_power = recipe.Seconds * Curves.FirstProductPower,
            need_money = recipe.Cash,
            need_material_list = recipe.From.Select(lot => lot.Good.Id).ToArray(),
            need_count_list = recipe.From.Select(lot => lot.Count).ToArray(),
        });
    }
}
