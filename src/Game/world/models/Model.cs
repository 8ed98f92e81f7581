namespace Bathhouse.Game.World.Models;

/// <summary>Marks a placed model: which facility it is, and where the layout put it.</summary>
public sealed partial class Model : Behaviour
{
    /// <summary>Its row of sheet "Model".</summary>
    public int ModelType;

    public int ModelKeyID;
    public int ModelLevel;
    public ModelStateType ModelStateType;

    /// <summary>In the editor frame, wherever the object has been moved to.</summary>
    public Vector3 StartPosition;

    public Quaternion StartRotation = Quaternion.Identity;
    public Vector3 StartScale = Vector3.One;
    public string? RegionName;

    /// <summary>The <see cref="RelationKey"/> of the table that a chair belongs to.</summary>
    public string? RelationID;

    /// <summary>The facility at its level: a row of sheet "SceneAreaItemLvModel".</summary>
    public int ItemID;

    /// <summary>
    /// For a move point of several places, as the editor shows it: where the places after the first lie, from the first.
    /// </summary>
    public List<Vector3> FurtherPlaces = [];

    /// <summary>What the move points and the chairs of this model know it by.</summary>
    public string RelationKey => field ??= LayoutText.RelationKey(StartPosition);

    protected override void OnCreate()
    {
        IsCableCar = Owner.Family() is CableCarFamily;
        if (IsCableCar)
            JoinCableLine();
    }

    protected override void OnStart()
    {
        // In the editor no map runs, and models stay in the editor frame.
        if (ModelManager.Current != null)
            Owner.LocalPosition -= ModelManager.Instance.GetMapShiftPos();
        Msg.MakeVehicleWorking.Hear(this, MoveUpTheLine);
    }

    protected override void OnFrame()
    {
        if (IsCableCar)
            RunCableCar();
    }

    protected override void OnDestroy()
    {
        ReturnSmoke();
        MsgDispatcher.GetInstance().UnSubscribe(this);
    }
}
