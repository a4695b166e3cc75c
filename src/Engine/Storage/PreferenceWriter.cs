using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;
using Engine.Scenes;

namespace Engine.Storage;

/// <summary>
/// Writes snapshots of the preferences on a worker thread, newest last: a snapshot handed over while another is being
/// written replaces any that still waits. Each write goes to a temporary file that is then moved over the real one, so
/// a kill at any moment leaves the old file or the new one, whole.
/// </summary>
internal sealed class PreferenceWriter
{
    private readonly object _gate = new();
    private readonly string _path;
    private KeyValuePair<string, PreferenceValue>[]? _waiting;
    private bool _busy;
    private string? _lastError;

    public PreferenceWriter(string path) => _path = path;

    public string TempPath => _path + ".tmp";

    /// <summary>Files written so far.</summary>
    public int Writes => Volatile.Read(ref _writes);

    private int _writes;

    public void Queue(KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            if (_busy)
                return;
            _busy = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static w => w.Drain(), this, preferLocal: false);
    }

    /// <summary>Blocks until every snapshot handed over is on disk.</summary>
    public void WaitIdle()
    {
        lock (_gate)
        {
            while (_busy)
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Writes a snapshot on the calling thread, after whatever the worker is doing.</summary>
    public void WriteNow(KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        lock (_gate)
        {
            while (_busy)
                Monitor.Wait(_gate);
            _waiting = null;
            _busy = true;
        }
        try
        {
            Write(snapshot);
        }
        finally
        {
            lock (_gate)
            {
                _busy = false;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Drain()
    {
        while (true)
        {
            KeyValuePair<string, PreferenceValue>[]? next;
            lock (_gate)
            {
                next = _waiting;
                _waiting = null;
                if (next == null)
                {
                    _busy = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
            }
            Write(next);
        }
    }

    private void Write(KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        try
        {
            byte[] bytes = PreferenceFile.Write(snapshot);
            // The data folder may have been removed while the game ran.
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (var f = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(bytes);
                f.Flush(flushToDisk: true);
            }
            File.Move(TempPath, _path, overwrite: true);
            Interlocked.Increment(ref _writes);
            _lastError = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line per kind of failure, not one per frame.
            if (_lastError == e.Message)
                return;
            _lastError = e.Message;
            // The last save on disk stays whole; the next save tries again.
            Log.Warning("Preferences could not be saved to '" + _path + "': " + e.Message);
        }
    }
}
