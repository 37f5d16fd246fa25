using System.Security.Authentication;
using FluentFTP;
using FluentFTP.Exceptions;
using Foundation;

namespace Quellmarch.Tests;

public sealed class FtpTests : IClassFixture<FtpServer>
{
    private readonly string _name = Guid.NewGuid().ToString("N");
    private readonly FTPUtil _ftp;
    private readonly string _folder;
    private readonly string _local;

    public FtpTests(FtpServer server)
    {
        _ftp = new FTPUtil("127.0.0.1", FtpServer.User, FtpServer.Password, server.Port);
        _ftp.ChangeDirectory($"//{_name}//");
        _folder = Directory.CreateDirectory(Path.Combine(server.Root, _name)).FullName;
        _local = _folder + ".local";
    }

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

        Assert.Equal(("text", 2), (File.ReadAllText(_local), proxy.Tunnels));
    }

    [Fact]
    public void AServerWithoutEncryptionGetsNoLoginWhenItIsAskedFor()
    {
        var secure = new FTPUtil("127.0.0.1", FtpServer.User, FtpServer.Password, _ftp.Port, enableSsl: true);
        Assert.Throws<FtpSecurityNotAvailableException>(secure.GetFileList);
    }

    [Fact]
    public void AnEncryptedServerWhoseCertificateNobodyTrustsGetsNoLogin()
    {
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
    public void FoldersAndNamesAreManagedBelowTheRemotePath()
    {
        Assert.Equal($"/{_name}", _ftp.CurrentDirectory);
        Assert.Empty(_ftp.GetFileList());
        File.WriteAllText(Path.Combine(_folder, "old.txt"), "text");
        _ftp.Rename("old.txt", "new.txt");
        foreach (var folder in new[] { "maps", "maps/DIR one", "maps/plain" }) _ftp.MakeDirectory(folder);

        Assert.Equal(["maps", "new.txt"], _ftp.GetFileList().Order());
        Assert.Contains(_ftp.GetFileDetails(), line => line.StartsWith("-rw", StringComparison.Ordinal) && line.EndsWith("new.txt", StringComparison.Ordinal));
        Assert.EndsWith("DIR one", Assert.Single(_ftp.GetDirectorys("maps")));
        Assert.Equal((true, false), (_ftp.CheckFileExist(" NEW.txt "), _ftp.CheckFileExist("old.txt")));

        _ftp.DeleteFile("new.txt");
        _ftp.DeleteDirectory("maps/plain");
        Assert.Equal(2, Directory.GetFileSystemEntries(_folder, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void FailuresReachTheCaller()
    {
        Assert.ThrowsAny<FtpException>(() => _ftp.Download("missing", _local));
        Assert.ThrowsAny<FtpException>(() => _ftp.GetFileSize("missing"));
        Assert.ThrowsAny<FtpException>(() => _ftp.DeleteFile("missing"));
        Assert.ThrowsAny<FtpException>(() => _ftp.Append(new MemoryStream([1]), "missing/file"));
        Assert.ThrowsAny<FtpException>(new FTPUtil("FTP://127.0.0.1/", FtpServer.User, "wrong", _ftp.Port).GetFileList);
        var missing = Assert.Throws<FileNotFoundException>(() => _ftp.Upload(_local + "x", "x"));
        Assert.Contains("本地文件不存在", missing.Message);
    }

    [Fact]
    public void AControlCharacterIsRefusedBeforeAnythingIsSent()
    {
        // Nobody listens there: an attempt to connect would fail in another way.
        _ftp.Port = 1;
        Assert.Throws<ArgumentException>(() => _ftp.MakeDirectory("a\r\nDELE b"));
        Assert.Throws<ArgumentException>(() => _ftp.Rename("a", "b\0"));
        Assert.Throws<ArgumentException>(new FTPUtil("127.0.0.1:1/a%0D%0ADELE b", "", "").GetFileList);
        _ftp.ChangeDirectory("a\nb");
        Assert.Throws<ArgumentException>(_ftp.GetFileList);
    }
}
