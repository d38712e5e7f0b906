namespace Stillfire.Host;

internal static class FileFaults
{
    extension(Exception exception)
    {
        /// <summary>Whether it is the file system's answer to a bad path, a missing right or a full disk.</summary>
        public bool IsFileFault => exception is IOException or UnauthorizedAccessException or ArgumentException;
    }
}
