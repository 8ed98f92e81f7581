namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop's attribution service, kept in the <see cref="EventFile"/>. It is told no account, since the device's id is the
/// key to the player's save.
/// </summary>
internal static class Attribution
{
    private const string Service = "attribution";

    public static void Initialise(string appKey, string channel) =>
        EventFile.Write(Service, "initialise", ("channel", channel), ("has_key", appKey != ""));

    public static void Register() => Event("register");

    public static void Login() => Event("login");

    public static void Event(string name) => EventFile.Write(Service, name);

    public static void AdShown(string? network, string sourceId, bool success) =>
        EventFile.Write(Service, "ad_shown", ("network", network), ("source", sourceId), ("success", success));

    public static void AdClicked(string? network, string sourceId) =>
        EventFile.Write(Service, "ad_clicked", ("network", network), ("source", sourceId));
}
