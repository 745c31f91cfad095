/*
 * Builds the server from the command line and runs it until shutdown.
 */
namespace QV.Service.Server;

public partial class Program
{
    public static void Main(string[] args) => ServiceHosting.CreateApp(args).Run();
}
