namespace Bathhouse.Game.Sim;

/// <summary>A figure's parts in the scene. The models come from the object pool and go back to it.</summary>
public sealed class NPCGameComponent
{
    public SceneObject? MoveTranBody { get; set; }
    public SceneObject? MoveTranHead { get; set; }
    public Animator? bodyanimator { get; set; }
    public Animator? headanimator { get; set; }
    public List<SceneObject> curItemList { get; } = [];
    public SceneObject? EffTran { get; set; }
    public SceneObject? ShadowTran { get; set; }

    /// <summary>Holds the bubble above the head and turns it to the camera.</summary>
    public SceneObject? BubbleParent { get; set; }
    public SceneObject? bubbleTran { get; set; }

    /// <summary>Holds the tip above the head and turns it to the camera.</summary>
    public SceneObject? TipParent { get; set; }
    public SceneObject? TipTran { get; set; }
}
