using Bathhouse.Game.Boot;
using Bathhouse.Game.Core;

namespace hot;

/// <summary>The entry of a hot-fix module, which the tests sign and serve.</summary>
public static class hotApp
{
    public static void Init() => Preferences.SetString("hot", "entered");
}

/// <summary>Replaces a method small enough to be inlined, which is the hardest kind.</summary>
[AutoInit]
public static class Stars
{
    public static void Init() => Preferences.SetString("hot", Preferences.GetString("hot") + "+started");

    [Replaces(typeof(MapData), "get_" + nameof(MapData.StarNum))]
    public static int AlwaysThree(MapData map) => 3;
}
