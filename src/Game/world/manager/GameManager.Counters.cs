/*
 * Keeps the scene's number signs for guest places, ready rooms and free parking bays. FindCounters
 * has to run first, since a sign that has not been looked up is null and its updates write no
 * text. Each update works its number out afresh from the current state, so it can be called at any
 * time and repeated without drifting.
 */
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.World;

public sealed partial class GameManager
{
    private static readonly Colour Available = Colour.Hex(0x6FE06A);
    private static readonly Colour Exhausted = Colour.Hex(0xFF5A48);

    private WorldText? m_capacityText;
    private WorldText? m_roomText;
    private WorldText? m_curParkText;

    private static void ShowCount(WorldText? sign, int count)
    {
        if (sign != null)
            (sign.Text, sign.Colour) = ($"{count}", count > 0 ? Available : Exhausted);
    }

    private void FindCounters()
    {
        m_capacityText = Scene.Require("CapacityText").Require<WorldText>();
        HideCapacityOnActivityMap();
        m_roomText = Scene.Require("RoomText").Require<WorldText>();
        // Unlike the two signs above, this one may be absent; the field is then null.
        m_curParkText = Scene.Find("CarNumText") is { IsDestroyed: false } sign ? sign.Get<WorldText>() : null;
        UpdateRoomNum();
    }

    /// <summary>
    /// An activity map receives no guests, so the board's count of places would stand at 0 for ever: that side of the board
    /// stays blank there, as the HUD's guests counter is hidden.
    /// </summary>
    private void HideCapacityOnActivityMap()
    {
        if (!Map.IsActivityScene)
            return;

        Scene.Require("CapacityTitle").SetActive(false);
        Scene.Require("CapacityText").SetActive(false);
    }

    private void UpdateRoomNum() => ShowCount(m_roomText, Map.GetReadyRoomNum());

    /// <summary>
    /// More guests than places, say 12 against 10, shows 0 and not -2.
    /// </summary>
    private void UpdateAdmitNum() =>
        ShowCount(m_capacityText, Math.Max(0, Commonmethod.GetMaxReceptionCustomNum() - NPCManager.CurSceneCustomNum));

    private void UpdateParkNum()
    {
        // A missing list counts as no bays. The totals go to the player even where no sign stands;
        // 8 bays with 3 in use show 5.
        var bays = PointManager.GetAllMovePointTran(ModelConfig.ParkingArea, NPCPointType.NormalCarPoint) ?? [];
        (Player.ParkNum, Player.CurCarNum) = (bays.Count, bays.Count(bay => bay.useing));
        if (m_curParkText != null)
            m_curParkText.Text = $"{Player.ParkNum - Player.CurCarNum}";
    }
}
