using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>A figure with a look from "XiyuAIRole", which enters the scene and leaves it.</summary>
public abstract class NewNPCBase : ActionBase
{
    public override void Init()
    {
        base.Init();
        InitNPCModel();
        InitShadowTran();
    }

    /// <summary>Starts the figure's programme on a row. One that only stands in a page runs none.</summary>
    public void Entrance(ActionRow? firstRow)
    {
        npcData.CurActionRowData = firstRow;
        if (!npcGameState.IsUIWindowManager)
            FirstAction();
    }

    /// <summary>Has the <see cref="NPCManager"/> take it, and the members that follow it, out of the scene.</summary>
    public void LeaveScene() => Msg.LeaveSceneEvent.Fire(npcProperty.NewID);

    /// <summary>Draws its head and clothes from all rows of its kind, sex and age.</summary>
    private void InitNPCModel()
    {
        var looks = RoleRow.All.Rows
            .Where(row => row.Kind == Kind && row.Role.Sex == npcProperty.CurNpcSex && row.Role.Age == npcProperty.CurNpcAge)
            .ToList();
        if (looks.Count == 0)
        {
            Log.Error($"Error! rows is null NewNPCType:{Kind}");
            return;
        }

        var look = Chance.Pick(looks);
        npcData.BaseBody = look.StreetBody;
        ChangeHeadModel(look.Head);
        ChangeBodyModel(look.StreetBody);
    }
}
