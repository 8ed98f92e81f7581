using System.Collections.Concurrent;
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Tasks;

/// <summary>
/// The picture of each count that the daily tasks and the achievements watch, and its look once claimed, with a tick: a guest
/// for the guests served, a truck for the orders shipped, a wrench for the levels bought.
/// </summary>
internal static class TallyPictures
{
    private const int TruckSize = 160;

    private static readonly ConcurrentDictionary<Tally, Picture> Drawn = new();

    public static Picture Of(Tally tally) => Drawn.GetOrAdd(tally, Draw);

    public static Picture Claimed(Tally tally) => Emblem.Badged(Of(tally), Emblems.Done);

    private static Picture Draw(Tally tally) => tally switch
    {
        Tally.GuestsServed => Once(() => Roles.YoungWoman.Look.Portrait()),
        Tally.CashEarned => Emblems.Earnings.Picture,
        Tally.LevelsBought => Emblems.Wrench.Picture,
        Tally.GoodsMade => Emblems.Parcels.Picture,
        Tally.StaffHired => Once(() => Roles.Clerk.Look.Portrait()),
        Tally.OrdersShipped => Once(() => ModelPicture.Of(Vehicles.Truck.Build(), TruckSize)),
        Tally.VideosWatched => Emblems.Video.Picture,
        Tally.BoxesOpened => Emblems.Cards.Picture,
        _ => Picture.Emoji("⭐"),
    };

    private static Picture Once(Func<Texture> render)
    {
        var texture = new Lazy<Texture>(render);
        return Picture.Rendered(() => texture.Value);
    }
}
