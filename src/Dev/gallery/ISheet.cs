namespace Bathhouse.Dev.Gallery;

/// <summary>One or more pictures of the gallery. The command finds every such class by itself.</summary>
internal interface ISheet
{
    /// <summary>Sets an empty scene up and calls <see cref="Studio.Shot"/> for each picture.</summary>
    void Shoot(Studio studio);
}
