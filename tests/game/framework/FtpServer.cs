using System.Diagnostics;
using System.Globalization;

namespace Quellmarch.Tests;

/// <summary>
/// Debian's python3-pyftpdlib (with python3-openssl for TLS) on a free loopback port, serving a temporary folder.
/// </summary>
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
        handler = FTPHandler
        if sys.argv[3]:
            handler.masquerade_address = sys.argv[3]
            del handler.proto_cmds["EPSV"]
        if sys.argv[2]:
            from OpenSSL import crypto
            from pyftpdlib.handlers import TLS_FTPHandler
            key = crypto.PKey()
            key.generate_key(crypto.TYPE_RSA, 2048)
            certificate = crypto.X509()
            certificate.get_subject().CN = "127.0.0.1"
            certificate.set_issuer(certificate.get_subject())
            certificate.set_serial_number(1)
            certificate.gmtime_adj_notBefore(0)
            certificate.gmtime_adj_notAfter(3600)
            certificate.set_pubkey(key)
            certificate.sign(key, "sha256")
            with open(sys.argv[2], "wb") as file:
                file.write(crypto.dump_privatekey(crypto.FILETYPE_PEM, key))
                file.write(crypto.dump_certificate(crypto.FILETYPE_PEM, certificate))
            handler = TLS_FTPHandler
            handler.certfile = sys.argv[2]
            handler.tls_control_required = handler.tls_data_required = True
        handler.auth_failed_timeout = 0.001
        handler.authorizer = DummyAuthorizer()
        handler.authorizer.add_user("{User}", "{Password}", sys.argv[1], perm="elradfmw")
        server = FTPServer(("127.0.0.1", 0), handler)
        print(server.address[1], flush=True)
        threading.Thread(target=server.serve_forever, daemon=True).start()
        sys.stdin.read()
        os._exit(0)
        """;

    private readonly Process _process;

    public FtpServer()
        : this(encrypted: false)
    {
    }

    /// <param name="encrypted">Demands TLS on both connections, with a certificate that nobody trusts.</param>
    /// <param name="namedDataHost">The address that the server names in its passive replies instead of its own, as a
    /// server behind a translating router or a hostile one does; it then knows no extended passive mode, which names
    /// no address.</param>
    internal FtpServer(bool encrypted, string namedDataHost = "")
    {
        string[] arguments = [Script, Root, encrypted ? Root + ".pem" : "", namedDataHost];
        _process = Process.Start(new ProcessStartInfo("/usr/bin/python3", ["-W", "ignore", "-c", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Port = int.Parse(
            _process.StandardOutput.ReadLine() ?? throw new IOException("The FTP server did not start."),
            CultureInfo.InvariantCulture);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("quellmarch-ftp-").FullName;

    public int Port { get; }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
        File.Delete(Root + ".pem");
        Directory.Delete(Root, recursive: true);
    }
}
