/*
 * Builds the content folder named by the sole argument, if stale.
 */
using Bathhouse.Content.Build;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: Bathhouse.Content FOLDER");
    return 2;
}

ContentBuild.BuildIfStale(folder);
return 0;
