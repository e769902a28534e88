/*
 * Exercises the file helper against real files in the test world's folder: reading and writing,
 * listing, and cleaning folders. The helper is a shared instance that takes full paths, so a test
 * builds them with InTest, creates files with Touch and compares the helper's answers with what
 * the file system holds.
 */
using System.Text;
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class FileHandleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly FileHandle _files = FileHandle.instance;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reading text, searching, creating and deleting a file answer quietly on a missing path,
    /// while listing, deleting a folder, reading bytes and writing raise. Throws demands exactly
    /// FileNotFoundException, even for a folder, whereas ThrowsAny also accepts subclasses such as
    /// DirectoryNotFoundException.
    /// </summary>
    [Fact]
    public void MissingPathsAnswerOrRaiseAsEachOperationPromises()
    {
        string folder = InTest("missing");
        string file = InTest("missing", "file.txt");

        Assert.Equal(string.Empty, _files.ReadAllString(file));
        Assert.False(_files.Contains(folder, "*"));
        Assert.False(_files.CreateFile(file));
        Assert.False(_files.isExistFile(file) || _files.IsExistDirectory(folder));
        _files.DeleteFile(file);
        Assert.Throws<FileNotFoundException>(() => _files.GetFilenNames(folder, "*", false));
        Assert.Throws<FileNotFoundException>(() => _files.DeleteFolder(folder));
        Assert.ThrowsAny<IOException>(() => _files.ReadAllByte(file));
        Assert.ThrowsAny<IOException>(() => _files.WriteText(file, "x"));
    }

    [Fact]
    public void TextIsWrittenAppendedAndReadAsUtf8WithoutAMark()
    {
        string file = InTest("notes.txt");

        _files.WriteText(file, "小岛\nline");
        _files.AppendText(file, "\nmore");

        Assert.Equal("小岛\nline\nmore", _files.ReadAllString(file));
        Assert.Equal(3, _files.GetLineCount(file));
        // Encoding.UTF8.GetBytes adds no byte order mark, so equal bytes prove that the file has
        // none; reading it as text could hide one.
        Assert.Equal(Encoding.UTF8.GetBytes("小岛\nline\nmore"), _files.ReadAllByte(file));

        _files.WriteAllBytes(file, new byte[] { 65, 66 });
        Assert.Equal("AB", _files.ReadAllString(file, Encoding.ASCII));

        _files.ClearFile(file);
        Assert.True(_files.isExistFile(file));
        Assert.Equal(0, new FileInfo(file).Length);
        Assert.True(_files.CreateFile(file));

        _files.DeleteFile(file);
        Assert.False(_files.isExistFile(file));
    }

    [Fact]
    public void ListingFindsTopLevelOrAllMatchingFiles()
    {
        string root = InTest("root");
        string a = Touch(root, "a.json");
        Touch(root, "b.txt");
        string c = Touch(Path.Combine(root, "sub"), "c.json");

        Assert.Equal(new[] { a }, _files.GetFilenNames(root, "*.json", false));
        // The file system promises no order, so the result is sorted before it is compared.
        Assert.Equal(new[] { a, c }, _files.GetFilenNames(root, "*.json", true)!.Order(StringComparer.Ordinal));
        Assert.True(_files.Contains(root, "*.txt"));
        Assert.False(_files.Contains(root, "*.png"));
        Assert.False(_files.Contains(Path.Combine(root, "sub"), "*.txt"));
    }

    [Fact]
    public void CleanFolderDeletesFilesAndFilledSubfoldersButKeepsTheFolderAndSubfoldersWithoutFiles()
    {
        string root = InTest("clean");
        string locked = Touch(root, "locked.txt");
        // Windows refuses to delete a read-only file, so cleaning has to cope with the attribute.
        File.SetAttributes(locked, FileAttributes.ReadOnly);
        string plain = Touch(root, "plain.txt");
        Touch(Path.Combine(root, "filled"), "x.txt");
        // The folder nested holds no file directly, just the subfolder inner, so it is kept with
        // its content; filled holds x.txt and is deleted.
        string nested = Touch(Path.Combine(root, "nested", "inner"), "y.txt");

        _files.CleanFolder(root);

        Assert.True(Directory.Exists(root));
        Assert.False(File.Exists(locked) || File.Exists(plain));
        Assert.False(Directory.Exists(Path.Combine(root, "filled")));
        Assert.True(File.Exists(nested));
        // The files directly in the cleaned folder are logged; x.txt goes without a line of its
        // own.
        Assert.Equal(
            new[] { "delete: " + locked, "delete: " + plain },
            _world.Log.Entries.Select(e => e.Message).Order(StringComparer.Ordinal));
    }

    private string InTest(params string[] parts) => Path.Combine(_world.DataFolder, Path.Combine(parts));

    private static string Touch(string folder, string name)
    {
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, name);
        File.WriteAllText(file, "x");
        return file;
    }
}
