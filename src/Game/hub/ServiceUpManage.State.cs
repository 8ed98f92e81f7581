namespace Bathhouse.Game.Hub;

/// <summary>The hub of a map scene, which opens and closes its pages.</summary>
public sealed partial class ServiceUpManage : Behaviour
{
    /// <summary>The hub of the running map scene; null in any other scene.</summary>
    public static ServiceUpManage? instance { get; private set; }

    /// <summary>Whether the main interface accepts input.</summary>
    [Unsaved]
    public bool isKeyDown { get; set; } = true;

    /// <summary>The game of the mini-game bubble that was tapped last.</summary>
    [Unsaved]
    public int CurrentSmallGameType { get; set; } = 1;

    protected override void OnCreate() => instance = this;
}
