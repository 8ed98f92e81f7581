namespace Bathhouse.Engine.Interface;

/// <summary>A control that is on or off: a switch, a tick box or, in a group, a tab.</summary>
public sealed class Toggle : Pressable
{
    [Saved] private bool isOn;

    /// <summary>Raised with the new state, whether a click or code changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public ToggleGroup? Group { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    public void SetSilently(bool on) => Set(on, notify: false);

    public void ClearListeners() => Changed = null;

    protected override void OnCreate() => ShowLook();

    private protected override void Act()
    {
        if (!isOn || Group == null || Group.AllowsNone)
            IsOn = !isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        if (on && Group != null && Group.Selected is { } former)
            former.Set(false, notify);
        isOn = on;
        ShowLook();
        if (notify)
            Changed?.Invoke(on);
    }

    private void ShowLook()
    {
        if (OnLook != null)
            OnLook.SetActive(isOn);
        if (OffLook != null)
            OffLook.SetActive(!isOn);
    }
}

/// <summary>Keeps at most one of its toggles on. They lie at or below its object and name it as their group.</summary>
public sealed class ToggleGroup : Behaviour
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected =>
        Owner.GetAllInChildren<Toggle>(includeInactive: true).Find(toggle => toggle.IsOn && toggle.Group == this);
}
