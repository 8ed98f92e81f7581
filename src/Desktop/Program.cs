/*
 * Hands the command line to DesktopHost.Play and returns the exit code.
 */
using Bathhouse.Desktop.Host;

return RunCommand.Create(DesktopHost.Play).Parse(args).Invoke();
