/*
 * Carries the queue forward after the countdown ends an item. ManufacturingProcessUptate either
 * shifts the contents at once or starts tweens on the filled slots behind the head, and a
 * finishing tween sets isMoveEnd. OnFrame sees that flag together with isMove and calls
 * EndQueueMove, which puts the slot objects back on their places and lets ProduceNextOne copy the
 * contents one place up. So the objects travel for show, and what a slot holds changes in
 * ProduceNextOne. Replies that arrive during a move set isSendSucceed, and the refresh they need
 * runs when the move ends.
 */
namespace Bathhouse.Game.Economy;

// The machine's move that carries the queue one slot forward when an item is done: the top belt, the clamp that lifts the
// slot under it down to the bottom belt, and the gears that turn with the clamp.
public sealed partial class ProductionInterface
{
    private const float ClampGripHeight = 308;
    private const float BeltStep = 165.5f;
    private const float StepSeconds = 0.3f;
    private const float ClampSeconds = 0.1f;
    private const float LiftedY = -475.35f;
    /// <summary>
    /// Slots 1 to 3 ride the top belt left, slot 4 hangs at the clamp, and slots from 5 on ride the
    /// bottom belt right.
    /// </summary>
    private const int TopRowEnd = 3;
    private const int ClampSlot = 4;

    private bool isMove;
    private bool isMoveEnd;
    private bool isSendSucceed;
    private bool isHaveClamp;
    private bool isBottomAniMove;
    private Vector2 clampSize;
    private Vector2 targetSize;

    /// <summary>
    /// The queue moves on by one slot: at once when nothing follows the item that was done, else by the machine.
    /// </summary>
    private void ManufacturingProcessUptate()
    {
        if (itemsBoxList.Count < 2 || itemsBoxList[1].IsEmpty)
        {
            ProduceNextOne();
            return;
        }

        waitProductionGroup.Enabled = false;
        (isMove, isHaveClamp, isBottomAniMove) = (true, false, false);
        var firstTopMove = true;
        for (var index = 1; index < itemsBoxList.Count && !itemsBoxList[index].IsEmpty; index++)
        {
            var slot = itemsBoxList[index].Owner;
            if (index <= TopRowEnd)
            {
                topConveyorArmature.Play();
                var move = slot.MoveLocalToX(slot.LocalPosition.X - BeltStep, StepSeconds);
                // The callback runs after the loop, so it sees whether slot 4 was gripped; if it
                // was, Release ends the move instead.
                if (firstTopMove)
                    move.OnComplete(() => isMoveEnd = !isHaveClamp);
                firstTopMove = false;
            }
            else if (index == ClampSlot)
            {
                Grip(slot);
            }
            else
            {
                isBottomAniMove = true;
                slot.MoveLocalToX(slot.LocalPosition.X + BeltStep, ClampSeconds).Delay(ClampSeconds);
            }
        }
    }

    private void Grip(SceneObject slot)
    {
        isHaveClamp = true;
        TurnGears(forward: true);
        // Three tweens of 0.1 s in a row, the grip, the letting go and the one in Release, last as
        // long as the 0.3 s belt step.
        clampIcoRt.ResizeTo(targetSize, ClampSeconds).OnComplete(() =>
        {
            TurnGears(forward: false);
            slot.MoveLocalToY(LiftedY, ClampSeconds);
            clampIcoRt.ResizeTo(clampSize, ClampSeconds).OnComplete(Release);
        });
    }

    private void Release()
    {
        if (isBottomAniMove)
        {
            topConveyorArmature.Play();
            bottomConveyorArmature.Play();
        }

        clampIcoRt.ResizeTo(clampSize, ClampSeconds).OnComplete(() => isMoveEnd = true);
    }

    private void TurnGears(bool forward)
    {
        var turn = forward ? -360 : 360;
        bigGearRt.TurnBy(new Vector3(0, 0, turn), ClampSeconds);
        smallGear0Rt.TurnBy(new Vector3(0, 0, -turn), ClampSeconds);
        smallGear1Rt.TurnBy(new Vector3(0, 0, -turn), ClampSeconds);
    }

    private void EndQueueMove()
    {
        for (var index = 1; index < itemsBoxList.Count; index++)
            itemsBoxList[index].Owner.Position = boxRt[index].Owner.Position;
        ProduceNextOne();
        (isMove, isMoveEnd) = (false, false);
        topConveyorArmature.Stop();
        bottomConveyorArmature.Stop();
        if (!isSendSucceed)
            return;

        // The refresh comes after the shift, since shifting a freshly filled queue would drop its
        // head.
        RefreshQueue();
        AskForMaterialChecks();
        isSendSucceed = false;
    }

    /// <summary>Every item moves up one slot; the one that reaches the head starts its countdown.</summary>
    private void ProduceNextOne()
    {
        if (itemsBoxList.Count < 2 || itemsBoxList[1].IsEmpty)
        {
            itemsBoxList[0].InitializeInit();
            StopMachine(pauseSparks: true);
            return;
        }

        // Going upward, each slot is read before it is cleared: with A, B, C in slots 0 to 2, B
        // goes to 0, C to 1, and slot 2 ends empty.
        for (var i = 0; i + 1 < itemsBoxList.Count && !itemsBoxList[i + 1].IsEmpty; i++)
        {
            var (slot, next) = (itemsBoxList[i], itemsBoxList[i + 1]);
            slot.SetIco(next.GetSprite(), next.itemId, makesPressable: false);
            slot.produceDatasId = next.produceDatasId;
            // An entry of -1 is a waiting recipe outside the line, and an index past the line's
            // end has no entry to read; both keep the time stored in the slot.
            slot.timeCount = next.produceDatasId == -1 || next.produceDatasId >= Line.Count
                ? next.timeCount
                : Line[next.produceDatasId].SurplusTime;
            next.InitializeInit();
            if (i != 0)
                continue;

            timeCount = slot.timeCount;
            RefreshDisplay();
            (isTimeUpdate, curIndex) = (true, slot.produceDatasId);
            StartMachine();
            slot.Owner.LocalScale = Vector3.Zero;
            slot.Owner.ScaleTo(1, 0.2f);
        }
    }
}
