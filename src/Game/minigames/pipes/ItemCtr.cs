namespace Bathhouse.Game.MiniGames;

/// <summary>One cell of the pipe board. A pipe's cell turns a quarter clockwise with each tap.</summary>
public sealed class ItemCtr : Behaviour
{
    private const float QuarterTurn = -90;

    public required Item item { get; init; }

    /// <summary>The cell's button; an end piece has none.</summary>
    public Button? button { get; init; }

    /// <summary>Quarter turns clockwise from the template's orientation.</summary>
    public int Turns { get; private set; }

    /// <summary>Quarter turns clockwise that the cell starts with, away from its template's orientation.</summary>
    public int StartTurns { get; init; }

    public ItemManagement? board { get; set; }

    /// <summary>Turns the cell to a number of quarter turns, as the skip does, without changing its open sides.</summary>
    public void ShowTurns(int turns) => Owner.LocalEulerAngles = new Vector3(0, 0, QuarterTurn * turns);

    /// <summary>Puts a pipe into its start orientation: its picture and its open sides turn together.</summary>
    public void TakeStartTurns()
    {
        Turns = StartTurns % 4;
        ShowTurns(Turns);
        for (var turn = 0; turn < Turns; turn++)
            item.TurnClockwise();
    }

    public void Rote()
    {
        if (board is not { IsWin: false } owner)
            return;

        AudioMannager.Instance.PlaySound("game01_fangkuaianjian");
        Turns = (Turns + 1) % 4;
        ShowTurns(Turns);
        item.TurnClockwise();
        Log.Info($"当前方块的index:{item.y * ItemManagement.Row + item.x}");
        owner.AfterTurn();
    }

    protected override void OnCreate()
    {
        if (button != null)
            button.Clicked += Rote;
    }

    protected override void OnDestroy()
    {
        if (button != null)
            button.Clicked -= Rote;
    }
}
