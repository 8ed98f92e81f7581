/*
 * Blocks the screen from the moment its object is activated, first unseen and then with a spinner.
 * OnEnable starts both phases over, and OnFrame moves from one to the next and ends the second
 * through Hide. Hide only deactivates the object, so a request still pending in SocketManager
 * stays pending.
 */
namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// The indicator itself. It blocks at once, shows its first child as a spinner after a moment, and gives up in the end.
/// </summary>
public sealed class LoadingHub : Behaviour
{
    private const float ShowDelay = 0.8f;
    private const float ShowMaxTime = 20;
    private const int RingImages = 8;
    private const float RingRadius = 50;

    private float m_showTimeCnt;
    private float m_showDelayCnt;
    private bool m_showImage;
    private SceneObject? _hubAnimateObj;
    private Image[]? _loadingImages;

    public void Hide() => Owner.SetActive(false);

    /// <summary>Builds a fading ring from the child "Image", for a template without an animated spinner.</summary>
    public void Init()
    {
        var original = Owner.Child("Image");
        original.SetActive(false);
        _loadingImages = new Image[RingImages];
        for (var i = 0; i < RingImages; i++)
        {
            // Steps clockwise from the top. Copy 2 of 8 is a quarter turn on: sine 1 and cosine 0
            // put it at (50, 0), turned by -90 degrees, with alpha 0.8.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingImages);
            var copy = original.Instantiate(Owner);
            copy.LocalPosition = new Vector3(sin, cos, 0) * RingRadius;
            copy.LocalEulerAngles = new Vector3(0, 0, -i * 360f / RingImages);
            _loadingImages[i] = copy.Require<Image>();
            _loadingImages[i].Colour = Colour.White;
            _loadingImages[i].Alpha = 1 - (0.1f * i);
        }
    }

    protected override void OnCreate() => _hubAnimateObj = Owner.Children[0];

    protected override void OnEnable()
    {
        (m_showTimeCnt, m_showDelayCnt, m_showImage) = (0, 0, false);
        if (_loadingImages is not null)
            Array.ForEach(_loadingImages, image => image.Owner.SetActive(false));
        else if (_hubAnimateObj != null)
            _hubAnimateObj.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!m_showImage)
        {
            m_showDelayCnt += Clock.RealDelta;
            if (m_showDelayCnt < ShowDelay)
                return;

            m_showImage = true;
            if (_hubAnimateObj != null)
                _hubAnimateObj.SetActive(true);
        }

        // The frame that ends the delay falls through to here and counts towards both times, so an
        // unanswered wait ends about 20.8 seconds after activation.
        m_showTimeCnt += Clock.RealDelta;
        if (m_showTimeCnt >= ShowMaxTime)
            Hide();
    }
}
