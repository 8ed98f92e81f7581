/*
 * Collects the sprites held by each bundle's templates and scenes, and reports those that the
 * content cannot find in their atlas.
 */
namespace Bathhouse.Dev.Check;

/// <summary>Every sprite that a bundle refers to is in its atlas.</summary>
internal sealed class SpriteCheck : IContentCheck
{
    public IEnumerable<string> Problems(BuiltContent content) =>
        from bundle in content.Bundles
        from sprite in SpritesOf(bundle.Value)
        where !content.HasSprite(sprite.Atlas, sprite.Name)
        select $"{bundle.Key}: atlas {sprite.Atlas} has no sprite {sprite.Name}";

    private static IEnumerable<Sprite> SpritesOf(Asset[] assets)
    {
        // Encode is called for the objects that it hands to this list, which spares the check a
        // walk of its own through the assets.
        List<object> stored = [];
        Bundle.Encode(assets.Where(asset => asset is Template or SceneAsset), stored.Add);
        return stored.OfType<Sprite>();
    }
}
