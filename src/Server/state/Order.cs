namespace Bathhouse.Server.State;

/// <summary>A row of the sheet SceneOrder on offer, and when the wait for it ends (0 for no wait).</summary>
public sealed record Order(int OrderId, int WaitEnd = 0);
