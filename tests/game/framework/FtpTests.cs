/*
 * Tests FTPUtil against two kinds of server. A real FTP server, shared through the class fixture,
 * shows that files and folders end up on disk as expected; scripted servers answer one chosen
 * command badly to test deadlines, size limits and odd replies. xUnit makes a new instance of the
 * class for each test case, so the constructor gives each one its own remote folder. Tests of
 * refused names mostly point the utility at a port where nobody listens, so that the exception
 * type shows whether the check came before the connection.
 */
using System.Security.Authentication;
using System.Text;
using System.Threading;
using FluentFTP;
using FluentFTP.Exceptions;
using Foundation;

namespace Quellmarch.Tests;

public sealed class FtpTests : IClassFixture<FtpServer>
{
    /// <summary>
    /// Unique for each test case, because the cases share one server and its root folder.
    /// </summary>
    private readonly string _name = Guid.NewGuid().ToString("N");
    private readonly FTPUtil _ftp;
    private readonly string _folder;
    private readonly string _local;

    public FtpTests(FtpServer server)
    {
        _ftp = new FTPUtil("127.0.0.1", FtpServer.User, FtpServer.Password, server.Port);
        // The surplus slashes are deliberate: a test below expects CurrentDirectory to come out as
        // a single slash and the name. Nothing is sent yet, so the folder can be created on the
        // next line.
        _ftp.ChangeDirectory($"//{_name}//");
        _folder = Directory.CreateDirectory(Path.Combine(server.Root, _name)).FullName;
        // Lies beside the remote folder, not in it, so that listings of the folder do not include
        // it.
        _local = _folder + ".local";
    }

    /// <summary>
    /// Covers passive and active mode. The "%25" in the second name must reach the disk as written
    /// and not be decoded to "%".
    /// </summary>
    [Theory]
    [InlineData(true, "plain.bin")]
    [InlineData(false, "100%25 größer.bin")]
    public void FilesGoUpAndComeDownAndADownloadResumes(bool passive, string name)
    {
        _ftp.UsePassive = passive;
        var bytes = new byte[100_000];
        new Random(3).NextBytes(bytes);
        File.WriteAllBytes(_local, bytes);

        Assert.True(_ftp.Upload(_local, name) && _ftp.Append(new MemoryStream([1, 2]), name));
        Assert.Equal([.. bytes, 1, 2], File.ReadAllBytes(Path.Combine(_folder, name)));
        Assert.Equal(100_002, _ftp.GetFileSize(name));

        // The local file now holds 1000 zero bytes. A resumed download keeps them and fetches from
        // offset 1000; one that started over would replace the zeros with the random bytes.
        File.WriteAllBytes(_local, new byte[1000]);
        Assert.True(_ftp.Download(name, _local));
        Assert.Equal([.. new byte[1000], .. bytes[1000..], 1, 2], File.ReadAllBytes(_local));
    }

    [Theory]
    [InlineData("notes..old.txt")]
    [InlineData("a;b|c&d.txt")]
    public void AnOddNameMeansTheSameFileInEveryOperation(string name)
    {
        File.WriteAllText(_local, "text");
        _ftp.Upload(_local, name);

        // Exactly one file with the unchanged name shows that no character was dropped, escaped or
        // taken as a separator.
        Assert.Equal(name, Path.GetFileName(Assert.Single(Directory.GetFiles(_folder))));
        Assert.Equal(4, _ftp.GetFileSize(name));
    }

    [Fact]
    public void BothConnectionsGoThroughTheProxy()
    {
        using var proxy = new TunnelProxy();
        _ftp.Proxy = proxy;
        File.WriteAllText(Path.Combine(_folder, "far.txt"), "text");
        _ftp.Download("far.txt", _local);

        // One tunnel is for the control connection and the other for the data connection.
        Assert.Equal(("text", 2), (File.ReadAllText(_local), proxy.Tunnels));
    }

    /// <summary>
    /// The shared server offers no TLS, and the utility must fail rather than carry on in plain
    /// text.
    /// </summary>
    [Fact]
    public void AServerWithoutEncryptionGetsNoLoginWhenItIsAskedFor()
    {
        var secure = new FTPUtil("127.0.0.1", FtpServer.User, FtpServer.Password, _ftp.Port, enableSsl: true);
        Assert.Throws<FtpSecurityNotAvailableException>(secure.GetFileList);
    }

    [Fact]
    public void AnEncryptedServerWhoseCertificateNobodyTrustsGetsNoLogin()
    {
        // A separate server is needed because the shared one runs without encryption.
        using var server = new FtpServer(encrypted: true);
        File.WriteAllText(Path.Combine(server.Root, "seen.txt"), "text");
        var secure = new FTPUtil("127.0.0.1", FtpServer.User, FtpServer.Password, server.Port, enableSsl: true);
        Assert.Throws<AuthenticationException>(secure.GetFileList);

        // The server itself works, over encrypted control and data connections, for a client that trusts it.
        using var trusting = new FtpClient("127.0.0.1", FtpServer.User, FtpServer.Password, server.Port);
        (trusting.Config.EncryptionMode, trusting.Config.ValidateAnyCertificate) = (FtpEncryptionMode.Explicit, true);
        trusting.Connect();
        Assert.Equal(["seen.txt"], trusting.GetNameListing().Select(Path.GetFileName));
    }

    [Fact]
    public void TheDataGoesToTheServerThatWasReachedWhateverAddressItNames()
    {
        using var server = new FtpServer(encrypted: false, namedDataHost: "127.0.0.2");
        var ftp = new FTPUtil("127.0.0.1", FtpServer.User, FtpServer.Password, server.Port);
        File.WriteAllText(_local, "text");

        Assert.True(ftp.Upload(_local, "up.txt"));
        Assert.Equal("text", File.ReadAllText(Path.Combine(server.Root, "up.txt")));
        Assert.Equal(["up.txt"], ftp.GetFileList());
    }

    [Fact]
    public void FoldersAndNamesAreManagedBelowTheRemotePath()
    {
        Assert.Equal($"/{_name}", _ftp.CurrentDirectory);
        Assert.Empty(_ftp.GetFileList());
        File.WriteAllText(Path.Combine(_folder, "old.txt"), "text");
        _ftp.Rename("old.txt", "new.txt");
        // Parents come first, since each folder is made by its own call.
        foreach (var folder in new[] { "maps", "maps/DIR one", "maps/plain" }) _ftp.MakeDirectory(folder);

        Assert.Equal(["maps", "new.txt"], _ftp.GetFileList().Order());
        Assert.Contains(_ftp.GetFileDetails(), line => line.StartsWith("-rw", StringComparison.Ordinal) && line.EndsWith("new.txt", StringComparison.Ordinal));
        // At this point maps holds two folders, and the test expects just the one named "DIR one"
        // back.
        Assert.EndsWith("DIR one", Assert.Single(_ftp.GetDirectorys("maps")));
        // The lookup ignores case and surrounding spaces, and the old name is gone after the
        // rename.
        Assert.Equal((true, false), (_ftp.CheckFileExist(" NEW.txt "), _ftp.CheckFileExist("old.txt")));

        _ftp.DeleteFile("new.txt");
        _ftp.DeleteDirectory("maps/plain");
        // What remains is maps and "maps/DIR one".
        Assert.Equal(2, Directory.GetFileSystemEntries(_folder, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void FailuresReachTheCaller()
    {
        Assert.ThrowsAny<FtpException>(() => _ftp.Download("missing", _local));
        Assert.ThrowsAny<FtpException>(() => _ftp.GetFileSize("missing"));
        Assert.ThrowsAny<FtpException>(() => _ftp.DeleteFile("missing"));
        Assert.ThrowsAny<FtpException>(() => _ftp.Append(new MemoryStream([1]), "missing/file"));
        // The wrong password is the intended failure; the host also shows that an upper-case
        // scheme and a trailing slash are accepted.
        Assert.ThrowsAny<FtpException>(new FTPUtil("FTP://127.0.0.1/", FtpServer.User, "wrong", _ftp.Port).GetFileList);
        // A missing local file is not an FTP failure and has its own exception, whose message says
        // that the local file does not exist.
        var missing = Assert.Throws<FileNotFoundException>(() => _ftp.Upload(_local + "x", "x"));
        Assert.Contains("本地文件不存在", missing.Message);
    }

    [Fact]
    public void AControlCharacterIsRefusedBeforeAnythingIsSent()
    {
        // Nobody listens there: an attempt to connect would fail in another way.
        _ftp.Port = 1;
        // A line break would end the command and let the rest of the name go out as a second one,
        // here a deletion.
        Assert.Throws<ArgumentException>(() => _ftp.MakeDirectory("a\r\nDELE b"));
        Assert.Throws<ArgumentException>(() => _ftp.Rename("a", "b\0"));
        // The path in the host is percent-encoded, and %0D%0A stands for the same line break. The
        // constructor accepts it, as ChangeDirectory does below, and the refusal comes with the
        // next operation.
        Assert.Throws<ArgumentException>(new FTPUtil("127.0.0.1:1/a%0D%0ADELE b", "", "").GetFileList);
        _ftp.ChangeDirectory("a\nb");
        Assert.Throws<ArgumentException>(_ftp.GetFileList);
    }

    [Fact]
    public void ANameThatLeadsOutOfTheRemoteFolderIsRefusedBeforeAnythingIsSent()
    {
        // This file is beside the remote folder but still inside the server's root, so the server
        // would be able to delete it. That it survives shows that the utility refused.
        var outside = Path.Combine(Path.GetDirectoryName(_folder)!, _name + ".txt");
        File.WriteAllText(outside, "text");
        Assert.Throws<ArgumentException>(() => _ftp.DeleteFile($"../{_name}.txt"));
        Assert.Throws<ArgumentException>(() => _ftp.DeleteFile($"/{_name}.txt"));
        Assert.True(File.Exists(outside));

        // Nobody listens there: an attempt to connect would fail in another way.
        _ftp.Port = 1;
        // The file must exist, so that Upload cannot fail merely for want of it.
        File.WriteAllText(_local, "text");
        // Both names of a rename are covered, as are backslashes. "a/.." is refused although it
        // leads back to the folder itself, while two dots within a name, as in "notes..old.txt"
        // above, are allowed.
        Action[] operations =
        [
            () => _ftp.DeleteFile(".."), () => _ftp.MakeDirectory("maps/../../x"), () => _ftp.DeleteDirectory("a/.."),
            () => _ftp.Rename("a", "../b"), () => _ftp.Rename("..\\a", "b"), () => _ftp.Upload(_local, "../x"),
            () => _ftp.Append(new MemoryStream([1]), "a/../../x"), () => _ftp.Download("../x", _local),
            () => _ftp.GetFileSize("../x"), () => _ftp.GetDirectorys("maps/.."),
        ];
        Assert.All(operations, operation => Assert.Throws<ArgumentException>(operation));
        _ftp.ChangeDirectory($"{_name}/../..");
        Assert.Throws<ArgumentException>(_ftp.GetFileList);
    }

    [Fact]
    public void ANameThatBeginsAtARootOfAWindowsServerIsRefusedBeforeAnythingIsSent()
    {
        // Nobody listens there: an attempt to connect would fail in another way.
        _ftp.Port = 1;
        // A drive letter counts with a backslash, a slash or nothing after it, and so does a
        // single leading backslash.
        Action[] operations =
        [
            () => _ftp.DeleteFile("C:\\x"), () => _ftp.DeleteFile("c:x"), () => _ftp.Rename("a", "D:/b"),
            () => _ftp.MakeDirectory("\\x"), () => _ftp.GetDirectorys("z:"),
        ];
        Assert.All(operations, operation => Assert.Throws<ArgumentException>(operation));
        // As the last folder shows, a leading slash does not hide a drive letter.
        foreach (var folder in new[] { "\\Windows", "C:\\Windows", "/c:/Windows/" })
        {
            _ftp.ChangeDirectory(folder);
            Assert.Throws<ArgumentException>(_ftp.GetFileList);
        }
    }

    // Each server below stalls an operation for ever, unless the deadline ends it.
    [Theory]
    [InlineData("", "trickle")]
    [InlineData("RETR", "trickling data")]
    public void AStallingServerFailsTheOperationAtItsDeadline(string verb, string stall)
    {
        // One byte arrives every second, so a timeout that restarts with each read might never
        // expire; the limit has to cover the whole operation. The empty verb stalls the greeting,
        // before any command.
        using var server = new HostileFtpServer(verb, (server, control, stopped) => stall switch
        {
            "trickle" => HostileFtpServer.Trickle(control, "220 ", stopped),
            _ => TrickleData(server, control, stopped),
        });
        var ftp = new FTPUtil("127.0.0.1", "user", "password", server.Port) { Deadline = TimeSpan.FromSeconds(1) };
        Action operation = verb == "" ? () => ftp.GetFileList() : () => ftp.Download("a.txt", _local);

        var failure = FailureOf(operation);
        Assert.IsType<FtpException>(failure);
        Assert.Contains("deadline", failure.Message);
    }

    // Each server below sends as fast as it can, for ever: long before the deadline, the operation fails rather than
    // keep what it has been sent.
    [Theory]
    [InlineData("", "endless greeting", "line")]
    [InlineData("DELE", "endless reply", "line")]
    [InlineData("LIST", "endless listing line", "line")]
    [InlineData("NLST", "endless listing", "listing")]
    public void AServerThatNeverEndsALineOrAListingFailsTheOperation(string verb, string flood, string what)
    {
        // The last case sends complete lines of seven bytes, which no limit on a line's length
        // would catch, so the limit on the whole listing has to end it.
        using var server = new HostileFtpServer(verb, (server, control, stopped) => flood switch
        {
            "endless greeting" => HostileFtpServer.EndlessLine(control, "220 ", stopped),
            "endless reply" => HostileFtpServer.EndlessLine(control, "250 ", stopped),
            "endless listing line" => SendData(server, control, data => HostileFtpServer.EndlessLine(data, "", stopped)),
            _ => SendData(server, control, async data =>
            {
                var lines = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("a.txt\r\n", 1000)));
                while (true) await data.WriteAsync(lines, stopped);
            }),
        });
        // The deadline is far off but below the 30 seconds of FailureOf, and the message checked
        // at the end tells a size limit from an expired deadline.
        var ftp = new FTPUtil("127.0.0.1", "user", "password", server.Port) { Deadline = TimeSpan.FromSeconds(20) };
        Action operation = verb switch
        {
            "DELE" => () => ftp.DeleteFile("a.txt"),
            "LIST" => () => ftp.GetFileDetails(),
            _ => () => ftp.GetFileList(),
        };

        var failure = FailureOf(operation);
        Assert.IsType<FtpException>(failure);
        Assert.Contains($"a {what} longer than", failure.Message);
    }

    [Fact]
    public async Task AServerThatStallsItsGoodbyeCostsTheDeadlineButNotTheResult()
    {
        using var server =
            new HostileFtpServer("QUIT", (_, control, stopped) => HostileFtpServer.Trickle(control, "2", stopped));
        var ftp = new FTPUtil("127.0.0.1", "user", "password", server.Port) { Deadline = TimeSpan.FromSeconds(1) };
        // The deletion was confirmed before QUIT, so the result stays true. The blocking call runs
        // on another thread so that the wait can be bounded.
        Assert.True(await Task.Run(() => ftp.DeleteFile("a.txt")).WaitAsync(TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// The replies are a number too large for a long, a negative one, one with trailing text and an
    /// empty one. The caller must see an FtpException, not a parsing error.
    /// </summary>
    [Theory]
    [InlineData("213 99999999999999999999")]
    [InlineData("213 -1")]
    [InlineData("213 12 bytes")]
    [InlineData("213 ")]
    public void AFileSizeThatIsNoSizeIsTheUtilitysFailure(string reply)
    {
        using var server =
            new HostileFtpServer("SIZE", (_, control, _) => HostileFtpServer.Write(control, $"{reply}\r\n"));
        var ftp = new FTPUtil("127.0.0.1", "user", "password", server.Port) { Deadline = TimeSpan.FromSeconds(5) };
        Assert.IsAssignableFrom<FtpException>(FailureOf(() => ftp.GetFileSize("a.txt")));
    }

    [Fact]
    public void TheDeadlineIsASetting()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => _ftp.Deadline = TimeSpan.Zero);
        // An infinite deadline is accepted although zero is not, and a real listing still works
        // with it.
        _ftp.Deadline = Timeout.InfiniteTimeSpan;
        Assert.Empty(_ftp.GetFileList());
    }

    private static Task TrickleData(HostileFtpServer server, Stream control, CancellationToken stopped) =>
        SendData(server, control, data => HostileFtpServer.Trickle(data, "", stopped));

    /// <summary>
    /// The 150 reply announces the transfer before the data connection is accepted. The client must
    /// have asked for passive mode first, or AcceptData waits until the server is disposed.
    /// </summary>
    private static async Task SendData(HostileFtpServer server, Stream control, Func<Stream, Task> send)
    {
        await HostileFtpServer.Write(control, "150 Sending\r\n");
        await send(await server.AcceptData());
    }

    /// <summary>Runs an operation that must fail, and fails the test if it does not end.</summary>
    private static Exception FailureOf(Action operation)
    {
        var running = Task.Run(operation);
        // Waiting on the handle does not rethrow the failure, as Wait would. An operation that
        // succeeds leaves Exception null, which fails the type check on the next line.
        Assert.True(((IAsyncResult)running).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)), "It did not end.");
        return Assert.Single(Assert.IsType<AggregateException>(running.Exception).InnerExceptions);
    }
}
