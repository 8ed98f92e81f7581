namespace Bathhouse.Engine.Interface;

/// <summary>A control that acts on a click on any graphic at or below its object.</summary>
public abstract class Pressable : Behaviour, IPointerDown, IPointerUp, IPointerExit, IPointerClick
{
    /// <summary>While false, it swallows presses and does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>What its own image shows while it is not interactable; null for no change.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Whether it is drawn smaller, lower and darker while pressed. A backdrop should not be.</summary>
    public bool Sinks { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Raised by a click that it swallowed because it was not interactable, so that a page can say why.</summary>
    public event Action? Refused;

    /// <summary>The image on its own object.</summary>
    public Image Image => Owner.Require<Image>();

    /// <summary>Whether its face has lost its colour, so that the outline of its caption should too.</summary>
    internal bool LooksIdle => Owner.Get<Image>() is { Grey: true } or { StandIn: not null };

    /// <summary>Acts as a click would.</summary>
    public void Click()
    {
        if (Interactable)
            Act();
        else
            Refused?.Invoke();
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    void IPointerUp.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerExit.OnPointerExit(PointerEvent pointer) => IsPressed = false;

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Click();

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => IsPressed = false;

    private protected abstract void Act();

    private void ShowState()
    {
        if (IsAttached && Owner.TryGet<Image>(out var face))
            face.StandIn = Interactable ? null : DisabledSprite;
    }
}
