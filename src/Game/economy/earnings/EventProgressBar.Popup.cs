/*
 * Plays the popup that follows a full bar or a direct payment. InitEffecta stores the amount, puts
 * a pooled money effect on the customer and, 0.3 seconds later, runs EarningsSumTfPreInit, which a
 * Hint service reaches straight from Finish without an amount. That method starts a balloon, the
 * rising amount or both side by side, and isJettonRoom decides whether ShowAmount may end the bar
 * through RemoveAll. ClearPopup then stops the routines and hides the parts for the bar's next
 * use.
 */
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.Economy;

// What the bar shows once it is full: money on the customer, the amount, and the balloons of the chip room.
public sealed partial class EventProgressBar
{
    public const string MoneyEffect = "EFF_jueseshouyi";
    public const string AmountTemplate = "EarningsSumText";
    public const string BalloonTemplate = "HintBalloons";
    public const string NoChipsIcon = "icon_tips_zwbz";
    public const string GotChipsIcon = "icon_tips_zwzg";

    /// <summary>How much longer than a reply the popup may take before the bar is taken away.</summary>
    private const float PopupGraceSeconds = 10;

    private const float RiseSeconds = 0.4f;
    private const float RiseHeight = 100;

    private SceneObject? greenBackEffect;
    private SceneObject? hintBalloons;
    private SceneObject? sumTf;
    private float curVal;

    /// <summary>The amount is known.</summary>
    public void InitEffecta(float amount)
    {
        // A reply at the last moment still gets its whole popup.
        (curVal, outTime, Index) = (amount, -PopupGraceSeconds, NoClaim);
        if (curPersonTf != null)
            greenBackEffect = TakeMoneyEffect(curPersonTf);
        After(0.3f, EarningsSumTfPreInit);
    }

    protected override void OnDestroy()
    {
        // The effect hangs under the customer, not under the bar, so destroying the bar alone
        // would leave it behind.
        if (greenBackEffect != null)
            greenBackEffect.Destroy();
        greenBackEffect = null;
    }

    /// <summary>The money over a customer comes from a pool: a paid service shows it every few seconds.</summary>
    private SceneObject TakeMoneyEffect(SceneObject customer)
    {
        var effect = Hub.TakePooled(MoneyEffect);
        effect.SetParent(customer, keepWorld: false);
        (effect.LocalPosition, effect.LocalRotation, effect.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return effect;
    }

    private void EarningsSumTfPreInit()
    {
        // Starts the allowance afresh: after a full bar, WaitForReply counts from -10 up to 1.5,
        // which gives the popup 11.5 seconds.
        outTime = -PopupGraceSeconds;
        if (service.Condition == BarCondition.ClaimWithChips)
            StartRoutine(ForSuccessfulRender());
        else if (service.Condition >= BarCondition.Hint)
            ShowBalloon(NoChipsIcon);

        // A Hint service was never claimed, so there is no amount to show and the balloon stands
        // alone for 0.55 seconds.
        if (service.Condition == BarCondition.Hint)
            After(0.55f, RemoveAll);
        else
            StartRoutine(ShowAmount());
    }

    private IEnumerator<Wait> ShowAmount()
    {
        var label = sumTf = Reuse(sumTf, AmountTemplate);
        var doubled = Hub.Counters.BuffSecondTime >= 1 && !isSponsor;
        // A doubled amount is written as its half: 300 reads "150 ×2". The cast drops fractions,
        // so 25 reads "12 ×2".
        label.Require<Label>().Text = doubled ? $"{(int)(curVal / 2)} ×2" : $"{(int)curVal}";
        (label.LocalScale, label.Rect.AnchoredPosition) = (Vector3.Zero, Vector2.Zero);
        label.ScaleTo(1, RiseSeconds);
        label.MoveLocalToY(RiseHeight, RiseSeconds);
        Hub.AudioPlay("cashRegister1");
        yield return Wait.Seconds(RiseSeconds + 0.3f);

        label.ScaleTo(new Vector3(0, 1, 1), 0.1f);
        yield return Wait.Seconds(0.1f);

        // With ClaimWithChips in the chip room, ForSuccessfulRender is still running 0.8 seconds
        // in. Removing the bar here would cut off its balloon, due at 1.6 seconds; it calls
        // RemoveAll itself at 2.3.
        if (!isJettonRoom)
            RemoveAll();
    }

    private IEnumerator<Wait> ForSuccessfulRender()
    {
        yield return Wait.Seconds(0.3f);

        if (IsInChipRoom && curPersonTf != null)
        {
            // Set 0.3 seconds in, before ShowAmount reads it at 0.8. Outside the chip room it
            // stays false, and ShowAmount removes the bar before the balloon below is due.
            isJettonRoom = true;
            Hub.Effects.FallingChips(curPersonTf);
        }

        yield return Wait.Seconds(1.3f);

        ShowBalloon(GotChipsIcon);
        if (service.Guest != CustomType.companionGambler)
            Hub.AudioPlay("getChips");
        yield return Wait.Seconds(0.7f);

        RemoveAll();
    }

    private void ShowBalloon(string iconName)
    {
        var balloon = hintBalloons = Reuse(hintBalloons, BalloonTemplate);
        var icon = balloon.Children[0].Require<Image>();
        balloon.Require<Image>().Sprite = Hub.GetCurSprite(CurrentDesiredState.FrameSprite);
        icon.Sprite = Hub.GetCurSprite(iconName);
        icon.SetNativeSize();
        balloon.LocalScale = Vector3.One;
        balloon.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.5f, vibrato: 20);
    }

    /// <summary>
    /// Makes the part under the bar on first use and afterwards wakes the one that ClearPopup hid.
    /// It comes back as it was left, so the caller must reset its scale, position and content.
    /// </summary>
    private SceneObject Reuse(SceneObject? part, string template)
    {
        if (part == null)
            return AssetManager.Instance.Create(template, Owner);

        part.SetActive(true);
        return part;
    }

    private void ClearPopup()
    {
        StopAllRoutines();
        RemoveMoneyEffect();
        foreach (var part in (ReadOnlySpan<SceneObject?>)[sumTf, hintBalloons])
        {
            if (part == null)
                continue;

            // The part is kept for the next popup, where a tween still running would fight the new
            // one.
            Tween.KillAll(part);
            part.SetActive(false);
        }
    }

    private void RemoveMoneyEffect()
    {
        ObjectPoolManager.Instance.Recycle(greenBackEffect);
        greenBackEffect = null;
    }
}
