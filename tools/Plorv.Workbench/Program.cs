/*
 * Hands the process's arguments to WorkbenchCommand.run and returns its exit code.
 */
namespace Plorv.Workbench;

public static class Program
{
    public static int Main(string[] args) => WorkbenchCommand.run(args);
}
