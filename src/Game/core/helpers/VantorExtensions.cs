/*
 * Sets single coordinates, scales and sizes on scene objects and interface rectangles, flattens
 * vectors, and converts between dates and whole seconds since 1970. The setters write straight to
 * the object and return the value assigned. SetX, SetY and SetZ work on Position, whereas
 * SetPosition on a scene object works on LocalPosition, so the two are not interchangeable. The
 * date methods build on ToTimeStamp and UnixToDate, which apply no time zone.
 */
namespace Bathhouse.Game.Core;

/// <summary>Short setters for an object's place, and time stamps.</summary>
public static class VantorExtensions
{
    /// <summary>
    /// A vector is a value type, so the property hands out a copy: the copy is changed in one
    /// component and then assigned back whole.
    /// </summary>
    public static Vector3 SetX(this SceneObject tran, float x) => tran.Position = tran.Position with { X = x };

    public static Vector3 SetY(this SceneObject tran, float y) => tran.Position = tran.Position with { Y = y };

    public static Vector3 SetZ(this SceneObject tran, float z) => tran.Position = tran.Position with { Z = z };

    public static Vector3 SetLocalX(this SceneObject tran, float x) => tran.LocalPosition = tran.LocalPosition with { X = x };

    public static Vector3 SetLocalY(this SceneObject tran, float y) => tran.LocalPosition = tran.LocalPosition with { Y = y };

    public static Vector3 SetLocalZ(this SceneObject tran, float z) => tran.LocalPosition = tran.LocalPosition with { Z = z };

    /// <summary>Sets the local position.</summary>
    public static Vector3 SetPosition(this SceneObject tran, Vector3 vec3) => tran.LocalPosition = vec3;

    /// <summary>Sets the local position.</summary>
    public static Vector3 SetPosition(this SceneObject tran, float x, float y, float z) => tran.LocalPosition = new(x, y, z);

    public static Vector3 SetScale(this SceneObject tran, float x, float y, float z) => tran.LocalScale = new(x, y, z);

    /// <summary>
    /// One number serves all three axes, so 2 gives (2, 2, 2).
    /// </summary>
    public static Vector3 SetScale(this SceneObject tran, float xAndYAndZ) => tran.LocalScale = new(xAndYAndZ);

    /// <summary>The z scale becomes 0.</summary>
    public static Vector3 SetScale(this SceneObject tran, Vector2 vec3) => tran.LocalScale = new(vec3, 0);

    /// <summary>Sets the anchored position.</summary>
    public static Vector2 SetPosition(this UiRect rect, Vector2 vec2) => rect.AnchoredPosition = vec2;

    public static Vector2 SetPosition(this UiRect rect, float x, float y) => rect.SetPosition(new Vector2(x, y));

    /// <summary>Sets the size beyond the anchors, not a scale.</summary>
    public static Vector2 SetScale(this UiRect rect, Vector2 vec2) => rect.SizeDelta = vec2;

    public static Vector2 SetScale(this UiRect rect, float x, float y) => rect.SetScale(new Vector2(x, y));

    public static Vector2 SetScale(this UiRect rect, float xAndY) => rect.SetScale(new Vector2(xAndY));

    /// <summary>
    /// Drops the height and moves z into second place: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 IgnoreAxisY(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 IgnoreAxisZ(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Whether two objects touch in x and y, each as large as its local scale.</summary>
    public static bool Contains(this SceneObject tran, SceneObject otherTransform)
    {
        var distance = Vector3.Abs(tran.Position - otherTransform.Position);
        // Positions are centres, so half of each size counts. Widths of 4 and 2 reach 3: centres 3
        // apart in x still touch, 3.1 apart do not.
        var reach = (tran.LocalScale + otherTransform.LocalScale) / 2;
        return distance.X <= reach.X && distance.Y <= reach.Y;
    }

    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Behaviour, new() => obj.GetOrAdd<T>();

    /// <summary>
    /// Goes through the owner, so the component found or added sits on the same object as this
    /// behaviour.
    /// </summary>
    public static T GetOrAddComponent<T>(this Behaviour obj) where T : Behaviour, new() => obj.Owner.GetOrAdd<T>();

    public static int GetCurrentStamp() => Clock.UtcNow.ToTimeStamp();

    /// <summary>
    /// Keeps the fraction of a millisecond, unlike GetCurrentStamp, which cuts to whole seconds.
    /// </summary>
    public static double GetCurrentMilliStamp() => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Seconds since 1970, taking the clock fields as they are.</summary>
    public static int ToTimeStamp(this DateTime dateTime) => (int)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime UnixToDate(this int unixTimeStamp) => DateTime.UnixEpoch.AddSeconds(unixTimeStamp);

    /// <summary>
    /// Compares calendar dates, not the time between: 86399 and 86400 are one second apart but fall
    /// on different days.
    /// </summary>
    public static bool IsSameDay(this int timeStamp, int anotherStamp) =>
        timeStamp.UnixToDate().Date == anotherStamp.UnixToDate().Date;

    /// <summary>Weeks begin on Sunday.</summary>
    public static bool IsSameWeek(this DateTime time1, DateTime time2) => SundayOf(time1) == SundayOf(time2);

    /// <summary>
    /// The date's own time of day is dropped first, so 15:30 with hour 5 gives 05:00 of that day,
    /// and hour 24 the next midnight.
    /// </summary>
    public static int GetHourStartOfDate(this DateTime dateTime, int hour) => dateTime.Date.AddHours(hour).ToTimeStamp();

    /// <summary>
    /// DayOfWeek counts from Sunday as 0, so a Wednesday goes back 3 days. Cutting the time first
    /// lets two moments of one week compare as equal.
    /// </summary>
    private static DateTime SundayOf(DateTime time) => time.Date.AddDays(-(int)time.DayOfWeek);
}
