namespace Bathhouse.Game.Core;

/// <summary>The first-time hints still due, and the settings, on this device. The names are those of the stored JSON.</summary>
public sealed class PlayerSaveData
{
    public bool isEventFirstAppearance { get; set; } = true;

    public bool isFirstOpenTaskPage { get; set; } = true;

    public bool isFirstOpenBuildPage { get; set; } = true;

    public bool isFirstOpenParkingInterface { get; set; } = true;

    public bool isFirstStarAward { get; set; } = true;

    public bool isFirstUnlockMap { get; set; } = true;

    public bool isFirstTaskHint { get; set; } = true;

    public bool isFirstChipRoomHint { get; set; } = true;

    public bool isChipRoomRecruitHint { get; set; } = true;

    public bool isRouletteOpen { get; set; }

    public bool isSpecialClickEvent { get; set; } = true;

    public bool isMusicOn { get; set; } = true;

    public bool isSoundOn { get; set; } = true;

    public bool isSaveOn { get; set; }

    /// <summary>By kind of random event: whether its next occurrence is free.</summary>
    public bool[] eventFirstFree { get; set; } = FirstTimes();

    /// <summary>By kind of random event: whether the finger still has to point it out.</summary>
    public bool[] eventFirstEnter { get; set; } = FirstTimes();

    /// <summary>The order page's slots, joined by "|"; empty until they are arranged.</summary>
    public string orderIndex { get; set; } = "";

    private static bool[] FirstTimes() => [true, true, true, true, true, true, true, false, true, true];
}
