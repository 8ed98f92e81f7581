using Bathhouse.Content.Models;
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>What every map's scene holds besides its scenery: the camera, the lights, the managers and the interface.</summary>
public static class MapScene
{
    private const float CameraYaw = 45;
    private const float CameraPitch = 30.93f;

    private static readonly Colour DawnSun = new(1, 0.92f, 0.87f);
    private static readonly Colour DaySun = Colour.White;
    private static readonly Colour EveningSun = new(1, 0.87f, 0.79f);
    private static readonly Colour NightSun = new(0.36f, 0.44f, 0.78f);
    private static readonly Colour Lamplight = new(0.5f, 0.35f, 0.08f);

    /// <summary>The scene's root objects, in the order in which they start: the map is built before anything reads it.</summary>
    /// <param name="mapId">The map.</param>
    /// <param name="lbCorner">The corner of the ground with the least x and z, in the play frame.</param>
    /// <param name="rtCorner">The opposite corner.</param>
    /// <param name="firstView">The point on the ground that the camera starts at; by default the middle.</param>
    public static Node[] Logic(string mapId, Vector3 lbCorner, Vector3 rtCorner, Vector3? firstView = null) =>
    [
        new Node("ModelManager").With(new ModelManager()),
        MainCamera(lbCorner, rtCorner, firstView ?? (lbCorner + rtCorner) / 2),
        .. Lights(isAlwaysNight: mapId == GameManager.CasinoMap),
        new Node("GameManager").With(new GameManager
        {
            m_sunColorArr = [DawnSun, DaySun, EveningSun, NightSun],
            m_insideLightColorArr = [Colour.Black, Lamplight],
        }),
        RegionMarker(),
        Simulation(),
        Interface(),
        new Node("TutorialManager").With(new Tutorial.TutorialManager()),
        new Node("WindZone").With(new WindZone()).With(new WindZoneRot()),
    ];

    private static Node MainCamera(Vector3 lbCorner, Vector3 rtCorner, Vector3 firstView) =>
        new Node("Main Camera", new Node(CameraController.ListenerName).With(new AudioListener()).As(out var listener))
            .Move(firstView + CameraController.CenterOffset).Turn(CameraYaw, CameraPitch)
            .With(new Camera { Size = CameraController.UsualSize, Background = Palette.Grass })
            .With(new CameraController { LBCornerPos = lbCorner, RTCornerPos = rtCorner })
            .With(new DepthTextureCamera { LayerMask = Layers.Mask(Layers.Player) })
            .Set(_ => listener.Position = firstView);

    public static Node[] Lights(bool isAlwaysNight) =>
    [
        new Node("Sun").Turn(105, pitch: 52).With(new Light { Colour = isAlwaysNight ? NightSun : DaySun }),
        new Node("InSideLight").With(new Light
        {
            Kind = LightKind.Fill,
            Colour = isAlwaysNight ? Lamplight : Colour.Black,
            LayerMask = ~Layers.Mask(Layers.Outdoor),
        }),
    ];

    /// <summary>A unit box around its origin. The game sizes it and gives it its pulsing colour.</summary>
    private static Node RegionMarker() => Model.Build(
        SceneHelper.RegionMarker,
        m => m.Shaded(Shading.Translucent).Box(Palette.Navy.WithAlpha(0.35f), (0, -0.5f, 0), (1, 1, 1))).Inactive();

    private static Node Simulation() => new Node("NPCManager").With(new NPCManager()).With(new AIFactory());

    private static Node Interface() => new Node("Canvas").With(new Canvas()).With(new ScreenAdaptation()).Add(
        FullScreen("ServiceUpManage").With(new ServiceUpManage()).Add(FullScreen("FunctionInterface").With(new OpacityGroup())));

    private static Node FullScreen(string name) =>
        new Node(name).With(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
}
