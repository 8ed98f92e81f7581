using Bathhouse.Game.Store;

namespace Bathhouse.Game.Boot;

/// <summary>Asks the player, at the first launch, to accept the terms or leave.</summary>
public sealed class UsertermWindow : Behaviour
{
    public const string TemplateName = "UsertermWindow";

    public required Button m_btnOpenUrl { get; init; }

    public required Button m_btnAgree { get; init; }

    public required Button m_btnDisagree { get; init; }

    protected override void OnStart()
    {
        m_btnOpenUrl.Clicked += AdManager.OpenUserterm;
        m_btnAgree.Clicked += Agree;
        m_btnDisagree.Clicked += Application.Quit;
    }

    private void Agree()
    {
        Msg.StartGame.Fire();
        Owner.Destroy();
    }
}
