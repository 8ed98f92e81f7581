namespace Bathhouse.Game.Boot;

/// <summary>How far a download has come, as <see cref="Msg.DownloadProgress"/> tells it: in megabytes, and KB a second.</summary>
public readonly record struct DownloadProgress(float Done, float Total, int Speed)
{
    private const int Kilo = 1024;

    public float Share => Total > 0 ? Done / Total : 0;

    /// <summary>The megabytes done, up to the total, the total and the speed.</summary>
    public static DownloadProgress Of(float done, float total, int speed) => new(Math.Min(done, total), total, speed);

    public override string ToString() =>
        $"{(Speed >= Kilo ? $"{(float)Speed / Kilo:f1}M/s" : $"{Speed}kb/s")}({Done:f2}M / {Total:f2}M)";
}
