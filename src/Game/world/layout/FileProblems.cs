using System.Text.Json;

namespace Bathhouse.Game.World;

/// <summary>Says in the designer's words why a file of the stage folder could not be read or written.</summary>
public static class FileProblems
{
    // The codes of a full disk: the system's own on Linux, and those of Windows.
    private const int NoSpace = 28;
    private const int DiskFull = 112;
    private const int HandleDiskFull = 39;

    /// <summary>A short reason, without the system's own wording, which is English and names whole paths.</summary>
    public static string Describe(Exception problem) => problem switch
    {
        InvalidDataException => problem.Message,
        JsonException { LineNumber: { } line } => $"内容不完整或格式不对（第 {line + 1} 行）",
        JsonException => "内容不完整或格式不对",
        UnauthorizedAccessException => "没有读写这个文件夹的权限",
        FileNotFoundException or DirectoryNotFoundException => "文件不在了",
        IOException when IsDiskFull(problem) => "磁盘空间不够",
        IOException => "文件被占用或读写出错",
        _ => problem.GetType().Name,
    };

    private static bool IsDiskFull(Exception problem) => (problem.HResult & 0xFFFF) is NoSpace or DiskFull or HandleDiskFull;
}
