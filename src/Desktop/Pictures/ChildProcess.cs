using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Crollan.Desktop;

/// <summary>
/// A program started with its standard input and output joined to the game by pipes. On Linux it
/// is spawned directly and the pipes are plain files: the runtime's process class would bring its
/// asynchronous pipe machinery (sockets included) into the game's memory for two lines of text.
/// </summary>
public abstract partial class ChildProcess : IDisposable
{
    private TimedLines? _lines;

    public abstract TextWriter Input { get; }
    protected abstract TextReader Output { get; }
    public abstract bool HasExited { get; }

    /// <summary>Its next line of output (null once it has closed it); false when none came within <paramref name="limit"/>.</summary>
    public bool TryReadLine(TimeSpan limit, out string? line) =>
        (_lines ??= new TimedLines(Output, "child output")).TryRead(limit, out line);

    /// <summary>Ends it at once, whatever it is doing (a stopped program too). Safe from any thread.</summary>
    public abstract void Kill();

    /// <summary>Closes its input and waits a moment for it to end, then ends it.</summary>
    public abstract void Dispose();

    public static ChildProcess Start(string file, IReadOnlyList<string> arguments) =>
        OperatingSystem.IsLinux() ? SpawnedChild.Spawn(file, arguments) : new RuntimeChild(file, arguments);

    /// <summary>Elsewhere, the runtime's own process class.</summary>
    private sealed class RuntimeChild : ChildProcess
    {
        private readonly Process _process;

        public RuntimeChild(string file, IReadOnlyList<string> arguments)
        {
            var info = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardOutput = true };
            foreach (var a in arguments) info.ArgumentList.Add(a);
            _process = Process.Start(info) ?? throw new InvalidOperationException($"{file} did not start");
        }

        public override TextWriter Input => _process.StandardInput;
        protected override TextReader Output => _process.StandardOutput;
        public override bool HasExited => _process.HasExited;

        public override void Kill()
        {
            try { _process.Kill(); }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException) { }
        }

        public override void Dispose()
        {
            try
            {
                _process.StandardInput.Close();
                if (!_process.WaitForExit(2000)) _process.Kill();
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or System.ComponentModel.Win32Exception) { }
            _process.Dispose();
        }
    }

    private sealed partial class SpawnedChild : ChildProcess
    {
        private readonly int _pid;
        private readonly StreamWriter _input;
        private readonly StreamReader _output;
        private readonly object _reap = new();
        private bool _exited;

        private SpawnedChild(int pid, int inputFd, int outputFd)
        {
            _pid = pid;
            _input = new StreamWriter(new FileStream(new SafeFileHandle(inputFd, ownsHandle: true), FileAccess.Write, 1)) { AutoFlush = false };
            _output = new StreamReader(new FileStream(new SafeFileHandle(outputFd, ownsHandle: true), FileAccess.Read, 1));
        }

        public override TextWriter Input => _input;
        protected override TextReader Output => _output;

        // Reaping and signalling under one lock: a signal never reaches another program given the same number.
        public override bool HasExited
        {
            get
            {
                lock (_reap)
                {
                    if (!_exited && waitpid(_pid, out _, WNOHANG) == _pid) _exited = true;
                    return _exited;
                }
            }
        }

        public override void Kill()
        {
            lock (_reap)
            {
                if (HasExited) return;
                kill(_pid, SIGKILL);
                waitpid(_pid, out _, 0);
                _exited = true;
            }
        }

        public static unsafe SpawnedChild Spawn(string file, IReadOnlyList<string> arguments)
        {
            // [0] is read, [1] is write; both closed on exec except where copied onto the child's 0 and 1.
            int* toChild = stackalloc int[2], fromChild = stackalloc int[2];
            if (pipe2(toChild, O_CLOEXEC) != 0) throw new IOException($"no pipe for {file} (error {Marshal.GetLastPInvokeError()})");
            if (pipe2(fromChild, O_CLOEXEC) != 0)
            {
                close(toChild[0]); close(toChild[1]);
                throw new IOException($"no pipe for {file} (error {Marshal.GetLastPInvokeError()})");
            }
            var strings = new List<IntPtr>();
            IntPtr Native(string s) { var p = Marshal.StringToCoTaskMemUTF8(s); strings.Add(p); return p; }
            var argv = new IntPtr[arguments.Count + 2];
            argv[0] = Native(file);
            for (int i = 0; i < arguments.Count; i++) argv[i + 1] = Native(arguments[i]);
            var env = Environment.GetEnvironmentVariables();
            var envp = new IntPtr[env.Count + 1];
            int k = 0;
            foreach (System.Collections.DictionaryEntry e in env) envp[k++] = Native($"{e.Key}={e.Value}");
            // posix_spawn_file_actions_t is 80 bytes in glibc; room to spare.
            var actions = Marshal.AllocHGlobal(256);
            try
            {
                posix_spawn_file_actions_init(actions);
                posix_spawn_file_actions_adddup2(actions, toChild[0], 0);
                posix_spawn_file_actions_adddup2(actions, fromChild[1], 1);
                int error;
                int pid;
                fixed (IntPtr* a = argv) fixed (IntPtr* v = envp)
                    error = posix_spawnp(&pid, argv[0], actions, IntPtr.Zero, a, v);
                posix_spawn_file_actions_destroy(actions);
                close(toChild[0]);
                close(fromChild[1]);
                if (error != 0)
                {
                    close(toChild[1]);
                    close(fromChild[0]);
                    throw new IOException($"{file} could not be started (error {error})");
                }
                return new SpawnedChild(pid, toChild[1], fromChild[0]);
            }
            finally
            {
                Marshal.FreeHGlobal(actions);
                foreach (var p in strings) Marshal.FreeCoTaskMem(p);
            }
        }

        public override void Dispose()
        {
            try { _input.Dispose(); } catch (IOException) { }
            for (int i = 0; i < 200 && !HasExited; i++) Thread.Sleep(10);
            Kill();
            _output.Dispose();
        }

        private const int O_CLOEXEC = 0x80000, WNOHANG = 1, SIGKILL = 9;

        [LibraryImport("libc", SetLastError = true)] private static unsafe partial int pipe2(int* fds, int flags);
        [LibraryImport("libc")] private static partial int close(int fd);
        [LibraryImport("libc")] private static partial int posix_spawn_file_actions_init(IntPtr actions);
        [LibraryImport("libc")] private static partial int posix_spawn_file_actions_adddup2(IntPtr actions, int fd, int newFd);
        [LibraryImport("libc")] private static partial int posix_spawn_file_actions_destroy(IntPtr actions);
        [LibraryImport("libc")] private static unsafe partial int posix_spawnp(int* pid, IntPtr file, IntPtr actions, IntPtr attributes, IntPtr* argv, IntPtr* envp);
        [LibraryImport("libc")] private static partial int waitpid(int pid, out int status, int options);
        [LibraryImport("libc")] private static partial int kill(int pid, int signal);
    }
}
