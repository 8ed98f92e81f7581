using System.Runtime.InteropServices;

namespace Bathhouse.Desktop.Graphics;

/// <summary>
/// Hands back to the system the memory that the process has freed. The software renderer and its shader compiler free much
/// of what a scene, a page or a texture upload made them take, but the C allocator keeps it in the process unless it is told
/// otherwise; and loading a scene leaves the managed heap with room that it keeps for later. A while after each scene
/// arrives, the heap is collected once and gives its spare room back (a pause of some tens of milliseconds, once), and the C
/// allocator is asked then and now and then after. Only the GNU C library on Linux is asked.
/// </summary>
internal static partial class FreedMemory
{
    /// <summary>Enough pictures after a scene arrives for its loading, merging and uploads to settle.</summary>
    private const int PicturesToSettle = 120;

    /// <summary>About half a minute of pictures on a usual monitor.</summary>
    private const int PicturesBetween = 1800;

    /// <summary>The allocator's setting for the size from which a block is mapped on its own.</summary>
    private const int MappingThreshold = -3;

    private const int MappedFrom = 1 << 20;

    private static string scene = "";
    private static int pictures;
    private static bool isSettling;
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps blocks of a megabyte or more mapped on their own, so that they go back as soon as they are freed. By itself the
    /// allocator raises that size after each such block is freed, and the next ones then stay in its heap for good.
    /// </summary>
    public static void Prepare() => Ask(() => mallopt(MappingThreshold, MappedFrom));

    /// <summary>Counts a picture, and gives freed memory back when its time has come.</summary>
    public static void AfterPicture()
    {
        if (scene != Scene.Name)
            (scene, pictures, isSettling) = (Scene.Name, PicturesBetween - PicturesToSettle, true);
        if (++pictures < PicturesBetween)
            return;

        pictures = 0;
        if (isSettling)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        isSettling = false;
        Ask(() => malloc_trim(0));
    }

    private static void Ask(Func<int> call)
    {
        if (isMissing)
            return;

        try
        {
            _ = call();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
            isMissing = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint padding);
}
