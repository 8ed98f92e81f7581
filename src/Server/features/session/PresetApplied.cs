namespace Bathhouse.Server.Features;

/// <summary>A new account was moved ahead; a feature can bring its own state in line.</summary>
public sealed record PresetApplied(AccountPreset Preset) : GameEvent;
