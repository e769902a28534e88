using System.Security;
using System.Text;

namespace KxFramework.Core;

/// <summary>File and folder operations on full paths. Text is UTF-8 unless a caller names another encoding.</summary>
public class FileHandle
{
    public static readonly FileHandle instance = new();

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public bool isExistFile(string filepath) => File.Exists(filepath);

    public bool IsExistDirectory(string directorypath) => Directory.Exists(directorypath);

    /// <summary>Creates the folder and any missing parents.</summary>
    public bool CreateDirectory(string filepath)
    {
        Directory.CreateDirectory(filepath);
        return true;
    }

    /// <summary>True when the file exists or was created empty; false on any error.</summary>
    public bool CreateFile(string filepath)
    {
        try
        {
            if (!File.Exists(filepath))
            {
                File.Create(filepath).Dispose();
            }

            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return false;
        }
    }

    /// <summary>Whether the folder holds, at its top level, a file matching the pattern; false on any error.</summary>
    public bool Contains(string Path, string seachpattern)
    {
        try
        {
            using var files = Directory.EnumerateFiles(Path, seachpattern, SearchOption.TopDirectoryOnly).GetEnumerator();
            return files.MoveNext();
        }
        catch (Exception e) when (IsFileError(e))
        {
            return false;
        }
    }

    /// <summary>Full names of the matching files. A missing folder raises; any other listing error gives null.</summary>
    public string[]? GetFilenNames(string directorypath, string searchpattern, bool isSearchChild)
    {
        RequireFolder(directorypath);
        try
        {
            return Directory.GetFiles(directorypath, searchpattern, isSearchChild ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly);
        }
        catch (Exception e) when (IsFileError(e))
        {
            return null;
        }
    }

    public int GetLineCount(string filepath)
    {
        int count = 0;
        using var reader = new StreamReader(filepath, Utf8);
        while (reader.ReadLine() is not null)
        {
            count++;
        }

        return count;
    }

    public void WriteText(string filepath, string content) => File.WriteAllText(filepath, content, Utf8);

    public void WriteAllBytes(string filepath, byte[] content) => File.WriteAllBytes(filepath, content);

    public void AppendText(string filepath, string content) => File.AppendAllText(filepath, content, Utf8);

    public byte[] ReadAllByte(string filepath)
    {
        using var stream = new FileStream(filepath, FileMode.Open, FileAccess.Read, FileShare.Read);
        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    public string ReadAllString(string filepath) => ReadAllString(filepath, Encoding.UTF8);

    /// <summary>The file's whole text; the empty text on any error, a missing file included.</summary>
    public string ReadAllString(string filepath, Encoding encoding)
    {
        try
        {
            return File.ReadAllText(filepath, encoding);
        }
        catch (Exception e) when (IsFileError(e))
        {
            return string.Empty;
        }
    }

    /// <summary>Deletes the file and creates it again, empty.</summary>
    public void ClearFile(string filepath)
    {
        File.Delete(filepath);
        CreateFile(filepath);
    }

    /// <summary>Deletes the file; a missing file is no error.</summary>
    public void DeleteFile(string filePath)
    {
        if (File.Exists(filePath))
        {
            File.Delete(filePath);
        }
    }

    /// <summary>Deletes the folder with everything in it; a missing folder raises.</summary>
    public void DeleteFolder(string filePath)
    {
        RequireFolder(filePath);
        Directory.Delete(filePath, recursive: true);
    }

    /// <summary>
    /// Deletes every file directly in the folder (read-only ones too), logging each, and every
    /// subfolder that directly holds a file. The folder itself stays.
    /// </summary>
    public void CleanFolder(string filePath)
    {
        foreach (string file in Directory.GetFiles(filePath))
        {
            if ((File.GetAttributes(file) & FileAttributes.ReadOnly) != 0)
            {
                File.SetAttributes(file, FileAttributes.Normal);
            }

            File.Delete(file);
            Debug.Log("delete: " + file);
        }

        foreach (string folder in Directory.GetDirectories(filePath))
        {
            if (Contains(folder, "*"))
            {
                DeleteFolder(folder);
            }
        }
    }

    private static void RequireFolder(string directorypath)
    {
        if (!Directory.Exists(directorypath))
        {
            throw new FileNotFoundException("The folder \"" + directorypath + "\" does not exist.", directorypath);
        }
    }

    private static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or SecurityException;
}
