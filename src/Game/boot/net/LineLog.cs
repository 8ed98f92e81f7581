using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Bathhouse.Game.Boot.Net;

/// <summary>Writes received lines to the socket log.</summary>
internal static class LineLog
{
    /// <summary>Stands in the log for an account or a token.</summary>
    public const string Mask = "***";

    private const string Rule = "******************************";

    public static void Write(string[] fields)
    {
        if (fields[0].Equals(SocketMessage.Net_loginDone, StringComparison.OrdinalIgnoreCase))
            WriteLogin(fields);
        else
            WriteLine(fields);
    }

    /// <summary>Writes the fields joined by spaces, and their count, in one string that is built in place.</summary>
    private static void WriteLine(string[] fields)
    {
        const string Start = LogUtil_qtm.SocketPrefix + "msg:", Count = ",len:";
        var text = new DefaultInterpolatedStringHandler(Start.Length + Count.Length + fields.Length, fields.Length + 1);
        text.AppendLiteral(Start);
        for (var i = 0; i < fields.Length; i++)
        {
            if (i > 0)
                text.AppendLiteral(" ");
            text.AppendFormatted(fields[i]);
        }

        text.AppendLiteral(Count);
        text.AppendFormatted(fields.Length);
        Log.Info(text.ToStringAndClear());
    }

    private static void WriteLogin(string[] fields)
    {
        LogUtil_qtm.LogSocket($"*{Rule}login data{Rule}");
        LogUtil_qtm.LogSocket($"login data--code:{fields[0]}");
        for (LoginField field = 0; LoginLine.PositionOf(field) < fields.Length; field++)
        {
            var text = fields[LoginLine.PositionOf(field)];
            if (field == LoginField.Maps)
                WriteMaps(text);
            else
                LogUtil_qtm.LogSocket($"login data--{field}:{(field == LoginField.Account ? Mask : text)}");
        }

        LogUtil_qtm.LogSocket($"*{Rule}login data end{Rule}");
    }

    private static void WriteMaps(string json)
    {
        foreach (var map in (Json.Parse(json) as JsonArray ?? []).OfType<JsonObject>())
        {
            var areas = map[MapShape.AreasKey] as JsonArray;
            map.Remove(MapShape.AreasKey);
            LogUtil_qtm.LogSocket($"login data--{LoginField.Maps}:{map.ToJsonString()}");
            foreach (var area in areas ?? [])
                LogUtil_qtm.LogSocket($"login data--{LoginField.Maps} rerion:{area?.ToJsonString()}");
        }
    }
}
