/*
 * Turns pointer events on a recipe icon into a held press, a drag or a start request. A press sets
 * isHold, and OnFrame then adds up timeCount until 0.3 seconds open the information panel; a
 * release or the beginning of a drag cancels that. A drag lifts the icon out of its frame onto the
 * production page. A drop that cannot start the recipe puts it back at once, while a sent request
 * leaves that to its reply or refusal.
 */
using System.Globalization;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

// The presses and the drag of a recipe, and the information panel that a held press opens.
public sealed partial class Drag
{
    private const string QueueFullText = "生产队列已满";

    /// <summary>A sideways drag scrolls the list; any other carries the recipe.</summary>
    bool IPointerDrag.TakesDrag(Vector2 direction) => Math.Abs(direction.Y) >= Math.Abs(direction.X);

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        isHold = true;
        StopBobbing();
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer)
    {
        isHold = false;
        HideInformation();
    }

    void IPointerDrag.OnBeginDrag(PointerEvent pointer)
    {
        // Must precede the change of parent: restPosition is measured within the frame and would
        // misplace the icon under the page.
        StopBobbing();
        // Otherwise the hit test at the drop would find the dragged icon instead of the slot
        // beneath it. ReturnToFrame turns presses back on.
        curIco.ReceivesPresses = false;
        if (productionInterface is { IsDestroyed: false } production)
            Owner.SetParent(production.Owner);
        // Without this, a drag begun within the 0.3 seconds would still open the panel midway.
        isHold = false;
        HideInformation();
        TellTutorial(0, false);
    }

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (Canvas.Of(Owner) is { IsDestroyed: false } canvas)
            Owner.Position = Owner.Position with
            {
                X = canvas.ScreenToWorld(pointer.Position).X,
                Y = canvas.ScreenToWorld(pointer.Position).Y,
            };
    }

    void IPointerDrag.OnEndDrag(PointerEvent pointer)
    {
        var target = Pointer.HitTest(pointer.Position);
        if (target == null || !DropTargets.Contains(target.Name) || productionInterface is not { IsDestroyed: false } production)
        {
            ReturnToFrame();
            TellTutorial(1, false);
            return;
        }

        // Two refusals share this branch, and the shortage text wins when the recipe is grey and
        // the queue is also full.
        if (isGrey || !production.IsFreeProductionQueue())
        {
            ReturnToFrame();
            production.queueFullText.Text = isGrey && page is not null ? Shortage() : QueueFullText;
            production.queueFullRt.SetActive(true);
            production.IsQueueFullTs = true;
        }
        else
        {
            // The tutorial takes precedence over the state of the queue.
            var mode = TutorialManager.IsTutorial ? ProductionMode.Tutorial
                : production.IsQueueWait() ? ProductionMode.Wait
                : ProductionMode.Append;
            var start = new RecipeStartRequest(formulaId, mode);
            // Until one of the two callbacks runs, the icon stays where it was dropped, with its
            // presses off.
            SocketManager.Instance.Send(start, this, StartMakingRecipesReturn, _ => StartMakingRecipesRefused());
        }

        // True means only that the drop hit a target; a grey recipe or a full queue reports it
        // too.
        TellTutorial(1, true);
    }

    /// <summary>The server refused the recipe: the icon goes back to its place, and nothing else changes.</summary>
    public void StartMakingRecipesRefused() => ReturnToFrame();

    private void ReturnToFrame()
    {
        // The parent comes first, since the index and the anchored position are relative to it.
        // Index 2 keeps the frame's children 0 and 1 where ShowLocked looks them up.
        Owner.SetParent(parentRt, keepWorld: false);
        Owner.SiblingIndex = 2;
        Owner.Rect.AnchoredPosition = restPosition;
        curIco.ReceivesPresses = true;
    }

    private void StopBobbing()
    {
        // A killed tween can leave the icon partway through its bob, hence the reset to
        // restPosition.
        if (tWeen is { } bobbing)
        {
            bobbing.Kill();
            Owner.Rect.AnchoredPosition = restPosition;
            tWeen = null;
        }

        if (productionInterface is { IsDestroyed: false } production)
            production.orderJumpToInformationPage.SetActive(false);
    }

    private void ShowInformation()
    {
        if (productionInterface is not { IsDestroyed: false } production || page is null)
            return;

        production.SetInformationPageState(true, Owner.Position);
        production.productName.Text = page.name;
        production.tradingValue.Text = $"${page.tradingValue}";
        production.needMoney.Text = $"{page.needMoney}";
        production.productionVal.Text = $"{page.productionVal}";
        // Work divided by power, with a power below 1 counted as 1: 90 at power 4 shows 22.5.
        parturitionTime = SecondsPerRun();
        production.productivityVal.Text =
            parturitionTime.ToString("0.#", CultureInfo.InvariantCulture) + Hub.GetLanguageContent("secondTex");

        var usesMaterials = page.consumableMaterial != "";
        production.consumptionMoneyItemRt.SetActive(!usesMaterials);
        production.materialItemsRt.SetActive(usesMaterials);
        ShowShortage(production.shortageText);
        if (usesMaterials)
            ShowMaterials(production);

        // The new texts and rows can change the panel's size, so the layout is settled before the
        // panel is kept inside.
        Layout.RebuildNow(production.informationPageRt);
        production.KeepInformationPageInside();
    }

    private void ShowMaterials(ProductionInterface production)
    {
        SplitMaterials();
        // Zip stops at the shorter list, so a material without a count gets no row.
        foreach (var (material, count) in materials.Zip(sum))
        {
            var row = Hub.Create<MaterialItem>(MaterialItem.TemplateName, production.materialItemsRt);
            row.SetData(Hub.GetCurSprite(ExcelDataHelper.Instance.GetValue("MaterialFacade", material, "icon_normal")), count);
        }
    }

    /// <summary>A greyed recipe says what it lacks: the cash still missing, or each material short and by how much.</summary>
    private void ShowShortage(Label line)
    {
        line.Owner.SetActive(isGrey && page is not null);
        if (isGrey && page is not null)
            line.Text = Shortage();
    }

    /// <summary>What the recipe lacks now: "现金不足，还差 💵120", or "材料不足，还差 红砖×2".</summary>
    private string Shortage()
    {
        if (page is null)
            return "";

        if (greyType == CashRecipe)
            return $"现金不足，还差 💵{NumberText.Cash(page.needMoney - Map.Cash.Value)}";

        SplitMaterials();
        var tables = ExcelDataHelper.Instance;
        // A material missing from MaterialDic counts as 0 in stock: needing 5 with 3 held lists 2,
        // and covered materials drop out.
        var missing = materials.Zip(sum)
            .Select(pair => (Name: LocalizationManager.Message(tables.GetValue("MaterialFacade", pair.First, "string")),
                Lacking: pair.Second.ToInt() - (Map.MaterialDic.ContainsKey(pair.First) ? Map.Stock(pair.First) : 0)))
            .Where(material => material.Lacking > 0)
            .Select(material => $"{material.Name}×{material.Lacking}");
        return $"材料不足，还差 {string.Join("、", missing)}";
    }

    private void HideInformation()
    {
        // Reset even when the page is gone; leftover time would open the panel too early on the
        // next press.
        timeCount = 0;
        if (productionInterface is not { IsDestroyed: false } production)
            return;

        production.SetInformationPageState(false, Vector3.Zero);
        // ShowMaterials creates new rows at each opening, so the old ones must go or they would
        // pile up.
        production.materialItemsRt.DestroyChildren();
    }

    /// <summary>
    /// Stage 0 is the beginning of a drag and 1 its end; StartMakingRecipesReturn fires 3 itself.
    /// </summary>
    private static void TellTutorial(int stage, bool isPlaced)
    {
        if (TutorialManager.IsTutorial)
            Msg.TutorialDragItem.Fire(stage, isPlaced);
    }
}
