/*
 * Sets the bubbles out in rows of three above a tiled ground, adds the smoke, and takes one
 * picture of them all.
 */
using Bathhouse.Content.Models;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Gallery;

/// <summary>Every bubble over a region or a figure, and the smoke of a level-up.</summary>
internal sealed class WorldSignsSheet : ISheet
{
    public void Shoot(Studio studio)
    {
        studio.LookAt(Vector3.Zero, 20);
        studio.Show(Model.Build("ground", m => m.Tiles(Palette.Marble, Palette.Pavement, (0, 0, 0), 80, 80, tile: 2)));

        var tips = studio.Load<Template>("prefabs/" + DataManager.TipsKey).Root;
        var place = 0;
        foreach (var kind in tips.Children)
        {
            // XY_youxi gets a bubble for each of its children, any other kind a single one with
            // its first child.
            for (var game = 0; game < (kind.Name == "XY_youxi" ? kind.Children.Count : 1); game++)
            {
                var bubble = studio.Show(tips).Child(kind.Name);
                // Place 5 gives right 4.5 and up 2, hence (6.5, 4, -2.5): the camera is turned by
                // 45 degrees, so screen directions run diagonally across x and z.
                var (right, up) = ((place % 3 - 1) * 4.5f, 12 - place++ / 3 * 10);
                bubble.Root.Position = new Vector3(up + right, 4, up - right);
                bubble.SetActive(true);
                bubble.Children[game].SetActive(true);
            }
        }

        studio.Show(studio.Load<Template>("prefabs/" + DataManager.SmokeTemplate).Root).Position = new Vector3(-14, 0, -14);
        studio.Run(0.35f);
        studio.Shot("world-signs");
    }
}
