namespace Forecourt.Providers;

/// <summary>What providers ask of the host from their own threads, where no engine is running.</summary>
internal static class HostChores
{
    extension(Host host)
    {
        public void Warn(string message) => host.LogSink.Write(new LogEntry(LogLevel.Warning, message));

        /// <summary>Writes under another name first, so that a full disk leaves no part of a file in its place.</summary>
        public void WriteWhole(string path, byte[] content)
        {
            string unfinished = path + ".part";
            host.Files.Write(unfinished, content);
            host.Files.Delete(path);
            host.Files.Move(unfinished, path);
        }
    }
}
