using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Bathhouse.Game.World;
using Manager;

namespace Bathhouse.Dev.Play;

/// <summary>The steps that know the game's start-up, its server and its map.</summary>
internal static class GameSteps
{
    /// <summary>Seconds in which the map's managers finish setting up, once the map is built.</summary>
    private const float SettleSeconds = 0.2f;

    private const string CheatCode = "0000";

    /// <summary>Accepts the terms if they are shown, and waits for the map.</summary>
    [Step("ready")]
    public static void Ready(Playthrough game)
    {
        game.WaitUntil(() => IsMapUp() || Sight.Find(UsertermWindow.TemplateName) != null, "the game has started");
        if (!IsMapUp())
            game.Tap($"{UsertermWindow.TemplateName}/Panel/Buttons/AgreeButton");
        game.WaitUntil(IsMapUp, "the map is up");
        game.Wait(SettleSeconds);

        static bool IsMapUp() => ModelManager.Current != null && ModelManager.Current.IsMapReady;
    }

    /// <summary>"cheat AddCash 100" and "cheat AddCash||100" are the same.</summary>
    [Step("cheat")]
    public static void Cheat(Playthrough game, string[] words) => Send(game, [CheatCode, string.Join("||", words)]);

    /// <summary>Sends a request as a page would, and lets its reply arrive.</summary>
    [Step("send")]
    public static void Send(Playthrough game, string[] fields)
    {
        SocketManager.Instance.SendMsg(fields);
        game.Frame();
        game.Frame();
    }

    /// <summary>From here on the game never sends requests of these codes, as a client that leaves them out.</summary>
    [Step("withhold")]
    private static void Withhold(Playthrough game, string[] codes) => SocketManager.Instance.Withheld.UnionWith(codes);

    /// <summary>The game sends requests of these codes again; those it dropped meanwhile are not sent by this.</summary>
    [Step("send-again")]
    private static void Release(Playthrough game, string[] codes) => SocketManager.Instance.Withheld.ExceptWith(codes);

    [Step("allow-error")]
    private static void AllowError(Playthrough game, string text) => game.AllowedErrors.Add(text);

    /// <summary>Asks for a map, by way of the download check.</summary>
    [Step("change-map")]
    private static void ChangeMap(Playthrough game, string mapId) => UpdateMapManager.Instance.ChangeScene(mapId);

    [Step("drop")]
    private static void Drop(Playthrough game) => game.Session.Link.Drop();

    /// <summary>The server goes away until "server-up", and the game can no longer reach it.</summary>
    [Step("server-down")]
    private static void ServerDown(Playthrough game) => game.Session.Link.StopServer();

    [Step("server-up")]
    private static void ServerUp(Playthrough game) => game.Session.Link.StartServer();

    /// <summary>The asset server goes away, in the middle of what it is sending, until "assets-up".</summary>
    [Step("assets-down")]
    private static void AssetsDown(Playthrough game) => AssetsOf(game).Stop();

    [Step("assets-up")]
    private static void AssetsUp(Playthrough game) => AssetsOf(game).Start();

    /// <summary>The next request of this code reaches the server, and the connection drops before its reply is back.</summary>
    [Step("lose-reply")]
    private static void LoseReply(Playthrough game, string code)
    {
        // Requests that do not block the screen are never pending, so the request is caught as it leaves.
        var socket = SocketManager.Instance;
        var isSent = false;
        socket.RequestSent += NoteSent;
        game.FrameEnded += DropOnceSent;

        void NoteSent(string sent) => isSent |= sent == code;

        void DropOnceSent()
        {
            if (!isSent)
                return;

            socket.RequestSent -= NoteSent;
            game.FrameEnded -= DropOnceSent;
            game.Session.Link.Drop();
            SocketManager.Instance.DiscardMessages();
        }
    }

    /// <summary>Sets a preference; without a value, deletes it.</summary>
    [Step("prefer")]
    private static void Prefer(Playthrough game, string key, string? value = null)
    {
        if (value is null)
            Preferences.Delete(key);
        else
            Preferences.SetString(key, value);
    }

    /// <summary>Moves the camera to an area, given by name or id.</summary>
    [Step("look-at")]
    private static void LookAt(Playthrough game, string area)
    {
        var hasArrived = false;
        CameraController.Instance.SetTargetPos(TargetOf(area).Require<Collider>().Bounds.Centre, () => hasArrived = true);
        game.WaitUntil(() => hasArrived, $"the camera is at {area}", seconds: 5);
    }

    [Step("tap-area")]
    private static void TapArea(Playthrough game, string area)
    {
        LookAt(game, area);
        game.Tap(TargetOf(area));
    }

    /// <summary>What a player would press: the area's build marker, or else its box or its cover.</summary>
    private static SceneObject TargetOf(string area)
    {
        var name = ExcelDataHelper.Instance.Tables.GetRow("SceneArea", area)?.Text("area_id") ?? area;
        var targets = ModelManager.Instance.AllModel.GetAllInChildren<Collider>().Select(collider => collider.Owner).ToList();
        return targets.Find(target => target.Name.StartsWith(name + "|", StringComparison.Ordinal))
                is { IsDestroyed: false } numbered
            ? numbered
            : targets.Find(target => target.Name == name) is { IsDestroyed: false } named
            ? named
            : throw new PlayFailure($"The map has nothing to press for {area}.");
    }

    private static PacedAssetServer AssetsOf(Playthrough game) =>
        game.Assets ?? throw new PlayFailure("The run has no asset server: begin it with \"start ... assets\".");
}
