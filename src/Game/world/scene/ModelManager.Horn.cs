using System.Numerics;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.World;

public sealed partial class ModelManager
{
    private const string HubName = "ServiceUpManage";

    private const int HornFingerOrder = -100;

    private bool _hasHornKing;
    private int _startCountSum;

    /// <summary>Puts the horn on the screen once, when no page is open, after the first star on any map so far.</summary>
    private void OfferHorn()
    {
        if (_hasHornKing || !IsNoPageOpen || TutorialManager.IsTutorial)
            return;

        for (var map = 1; map <= Player.m_mapId.ToInt(); map++)
        {
            if (Player.GetMapData($"{map}") is { IsActivityScene: false } record)
                _startCountSum += record.StarNum;
        }

        if (_startCountSum < 1 || Scene.Find("Canvas") is not { IsDestroyed: false } canvas)
            return;

        // Below the hub, so that pages cover it.
        _hasHornKing = true;
        var horn = AssetManager.Instance.Create(AddGuestsByClick.TemplateName, canvas);
        if (canvas.Find(HubName) is { IsDestroyed: false } hub)
            horn.SiblingIndex = hub.SiblingIndex;
        PointAtHorn(horn);
    }

    /// <summary>Until the horn has been used, the finger points at it, unless another hint shows its finger already.</summary>
    private static void PointAtHorn(SceneObject horn)
    {
        var guide = TutorialManager.Instance;
        if (Preferences.Has(PreferenceKeys.FirstHornKing) || guide == null || guide.IsShowingFinger)
            return;

        guide.ShowFinger(horn, horn, autoHide: false, HornFingerOrder, Vector3.Zero);
    }
}
