namespace Bathhouse.Game.Core;

/// <summary>The languages that a device can be set to, as far as the game tells them apart.</summary>
public enum SystemLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Russian,
    Spanish,
    Vietnamese,
}
