using System.Text.Json.Serialization;

namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>Absences that have not been claimed yet, of every map.</summary>
    public List<OfflineReport> OfflineReports { get; init; } = [];

    /// <summary>The id of the last report that was made. Ids are never used twice.</summary>
    public int LastOfflineReportId { get; set; }

    /// <summary>An advert was watched for an offline claim that has not been made yet.</summary>
    public bool HasOfflineAdvert { get; set; }

    /// <summary>A report was made that the client has not heard of yet.</summary>
    public bool IsOfflineNewsDue { get; set; }

    /// <summary>The lines of the reports as pushed ahead of the request in hand, if they were.</summary>
    [JsonIgnore]
    internal List<Line> OfflineNews { get; set; } = [];
}
