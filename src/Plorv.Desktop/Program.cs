/*
 * Runs LaunchCommand with DesktopGame.play and returns its exit code.
 */
namespace Plorv.Desktop;

public static class Program
{
    public static int Main(string[] args) => LaunchCommand.run(args, DesktopGame.play);
}
