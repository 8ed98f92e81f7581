namespace Bathhouse.Game.MiniGames;

/// <summary>One of the ten people whom the sketch may show.</summary>
/// <param name="Sketch">The sketch's sprite.</param>
/// <param name="Model">The name of the suspect's object.</param>
/// <param name="Body">The sprite of the whole figure.</param>
/// <param name="Head">The sprite of the face, for the caught panel.</param>
/// <param name="Name">The name that the won panel shows.</param>
public sealed record Spy(string Sketch, string Model, string Body, string Head, string Name)
{
    public bool IsWoman => Model.StartsWith(SpyRoster.WomanPrefix, StringComparison.Ordinal);
}

/// <summary>The spy game's people: three women and seven men, each with a sketch of their own.</summary>
public static class SpyRoster
{
    public const string WomanPrefix = "nv_jiandie0", ManPrefix = "nan_jiandie0", SketchPrefix = "qolv_zjd_tuya";
    public const int Women = 3, Men = 7;

    public static IReadOnlyList<Spy> All { get; } =
    [
        new("qolv_zjd_tuya01", "nv_jiandie03", "XY_nv_pangjiandie001", "XY_nv_tou_pangjiandie001", "间谍 • 律春燕"),
        new("qolv_zjd_tuya02", "nv_jiandie01", "XY_nv_jiandie001", "XY_nv_tou_jiandie001", "间谍 • 苍书蝶"),
        new("qolv_zjd_tuya03", "nv_jiandie02", "XY_nv_jiandie002", "XY_nv_tou_jiandie002", "间谍 • 诗贝莉"),
        new("qolv_zjd_tuya04", "nan_jiandie07", "XY_nan_pangjiandie001", "XY_nan_tou_pangjiandie001", "间谍 • 巨向荣"),
        new("qolv_zjd_tuya05", "nan_jiandie06", "XY_nan_jiandie006", "XY_nan_tou_jiandie006", "间谍 • 李浩民"),
        new("qolv_zjd_tuya06", "nan_jiandie05", "XY_nan_jiandie005", "XY_nan_tou_jiandie005", "间谍 • 叶志尚"),
        new("qolv_zjd_tuya07", "nan_jiandie04", "XY_nan_jiandie004", "XY_nan_tou_jiandie004", "间谍 • 犹宏峻"),
        new("qolv_zjd_tuya08", "nan_jiandie03", "XY_nan_jiandie003", "XY_nan_tou_jiandie003", "间谍 • 衷子石"),
        new("qolv_zjd_tuya09", "nan_jiandie02", "XY_nan_jiandie002", "XY_nan_tou_jiandie002", "间谍 • 扶炫明"),
        new("qolv_zjd_tuya10", "nan_jiandie01", "XY_nan_jiandie001", "XY_nan_tou_jiandie001", "间谍 • 郑浩明"),
    ];

    public static Spy? OfSketch(string sketch) => All.FirstOrDefault(spy => spy.Sketch == sketch);

    public static Spy? OfModel(string model) => All.FirstOrDefault(spy => spy.Model == model);
}
