using System.Diagnostics;

namespace Quellmarch.Tests;

/// <summary>Debian's python3-pyftpdlib on a free loopback port, serving a temporary folder.</summary>
public sealed class FtpServer : IDisposable
{
    public const string User = "tester";
    public const string Password = "secret";

    // The server ends with its standard input, so that it cannot outlive a test run that is killed.
    private const string Script = $"""
        import logging, os, sys, threading
        from pyftpdlib.authorizers import DummyAuthorizer
        from pyftpdlib.handlers import FTPHandler
        from pyftpdlib.servers import FTPServer
        logging.basicConfig(level=logging.CRITICAL)
        FTPHandler.auth_failed_timeout = 0.001
        FTPHandler.authorizer = DummyAuthorizer()
        FTPHandler.authorizer.add_user("{User}", "{Password}", sys.argv[1], perm="elradfmw")
        server = FTPServer(("127.0.0.1", 0), FTPHandler)
        print(server.address[1], flush=True)
        threading.Thread(target=server.serve_forever, daemon=True).start()
        sys.stdin.read()
        os._exit(0)
        """;

    private readonly Process _process;

    public FtpServer()
    {
        _process = Process.Start(new ProcessStartInfo("/usr/bin/python3", ["-W", "ignore", "-c", Script, Root])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Port = int.Parse(_process.StandardOutput.ReadLine() ?? throw new IOException("The FTP server did not start."));
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("quellmarch-ftp-").FullName;

    public int Port { get; }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
