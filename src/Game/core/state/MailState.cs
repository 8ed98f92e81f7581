namespace Bathhouse.Game.Core;

/// <summary>How far the player has got with a mail.</summary>
public enum MailState
{
    New = 1,
    Readed,
    Accepted,
}
