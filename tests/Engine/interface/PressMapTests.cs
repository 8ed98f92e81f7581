/*
 * Builds one screen with a mask, a turned box, a group that takes no presses and a raised canvas,
 * runs a frame, then builds a PressMap from that scene and holds it against Pointer.HitTest.
 */
namespace Bathhouse.Tests.Engine.Interface;

public sealed class PressMapTests : InterfaceTest
{
    [Fact]
    public void ItFindsWhatAPressFindsAcrossTheScreen()
    {
        Box(500, 900).Add<Image>();
        var list = Box(300, 300, y: 100);
        list.Add<Mask>();
        Box(200, 600, list, y: -100).Add<Image>();
        var turned = Box(120, 60, x: -150, y: -300);
        turned.Add<Image>();
        turned.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0, 0.6f);
        var deaf = Box(150, 150, x: 150, y: -300);
        deaf.Add<Image>();
        Box(50, 50, deaf).Add<Image>();
        deaf.Add(new OpacityGroup { ReceivesPresses = false });
        var sorted = Box(100, 100, x: 100, y: 100);
        sorted.Add<Image>();
        sorted.Add(new Canvas { SortingOrder = 2 });
        Box(80, 80, x: 100, y: 100).Add(new Image { ReceivesPresses = false });

        RunFrames();
        var map = new PressMap();
        map.Build();

        // Samples a grid in steps of 9 instead of each pixel. Assert.Same compares references, so
        // a point where both find nothing agrees too.
        for (var x = 0; x <= Screen.Width; x += 9)
        {
            for (var y = 0; y <= Screen.Height; y += 9)
            {
                var point = new Vector2(x, y);
                Assert.Same(Pointer.HitTest(point), map.HitTest(point));
            }
        }
    }
}
