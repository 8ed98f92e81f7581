namespace Bathhouse.Game.Boot;

/// <summary>How far a download has come, as <see cref="Msg.DownloadProgress"/> tells it: in megabytes, and KB a second.</summary>
public readonly record struct DownloadProgress(float Done, float Total, int Speed)
{
    private const int Kilo = 1024;

    public float Share => Total > 0 ? Done / Total : 0;

    /// <param name="args">A caption, the megabytes done, the total and the speed.</param>
    public static DownloadProgress Read(object[] args)
    {
        var total = $"{args[2]}".ToFloat();
        return new DownloadProgress(Math.Min($"{args[1]}".ToFloat(), total), total, $"{args[3]}".ToInt());
    }

    public override string ToString() =>
        $"{(Speed >= Kilo ? $"{(float)Speed / Kilo:f1}M/s" : $"{Speed}kb/s")}({Done:f2}M / {Total:f2}M)";
}
