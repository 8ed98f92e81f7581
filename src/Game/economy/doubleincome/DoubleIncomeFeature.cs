using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The double-income window, which the HUD's buff button opens once at a time.</summary>
public sealed class DoubleIncomeFeature : HubFeature
{
    public DoubleIncomeFeature(ServiceUpManage hub) : base(hub) => OnButton("GetBufTimeButton", Open);

    /// <summary>The open window, or null.</summary>
    public DoubleBuff? Window { get; private set; }

    public void Open()
    {
        if (Window != null)
            return;

        Hub.AudioPlay(isOpen: true);
        Window = Hub.Create<DoubleBuff>(DoubleBuff.TemplateName);
        Window.Owner.Name = DoubleBuff.TemplateName;
    }
}
