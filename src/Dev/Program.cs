using System.CommandLine;
using Bathhouse.Dev.Commands;

var root = new RootCommand("The developer's tools for Bathhouse.")
{
    GalleryCommand.Create(),
};
return root.Parse(args).Invoke();
