using System.Runtime.InteropServices;
using Engine.Storage;

namespace Game.Tests.App;

/// <summary>
/// Makes the opening of a file to be read fail with an error of the system, as any opening may: the next one, or each
/// one while this lasts. Too many open files is real, the process being let open none for that one call; the others
/// are told as the system tells them.
/// </summary>
internal sealed class FailedOpening : IDisposable
{
    public const string TooManyOpenFiles = "too many open files";

    /// <summary>Each error by its number and by what the system says of it.</summary>
    private static readonly Dictionary<string, (int Number, string Saying)> Kinds = new()
    {
        [TooManyOpenFiles] = (24, "Too many open files"),
        ["an error of the disk"] = (5, "Input/output error"),
        ["no memory to spare"] = (12, "Cannot allocate memory"),
    };

    private readonly Limit _limit;
    private readonly HashSet<string> _done = [];
    private bool _isLowered;

    public FailedOpening(string error, string path, bool isLasting = false)
        : this(error, [path], isLasting) { }

    /// <summary>Fails the opening of each of the files, the next one or each one while this lasts.</summary>
    public FailedOpening(string error, IReadOnlyCollection<string> paths, bool isLasting = false)
    {
        (Number, Saying) = Kinds[error];
        var isReal = error == TooManyOpenFiles;
        if (isReal)
        {
            // Both called once before, so that nothing is left to load for the calls that lower the limit and raise it.
            _limit = Limit.Get();
            Limit.Set(_limit);
        }
        FileStatus.BeforeOpening = opening =>
        {
            if (isReal && !_done.Contains(opening) && paths.Contains(opening))
            {
                Limit.Set(_limit with { Soft = 0 });
                _isLowered = true;
            }
        };
        FileStatus.OpenOutcome = (opening, errno) =>
        {
            if (_done.Contains(opening) || !paths.Contains(opening))
                return errno;
            if (_isLowered)
                Raise();
            if (!isLasting)
                _done.Add(opening);
            var outcome = isReal ? errno : Number;
            if (outcome != 0)
                Failures++;
            return outcome;
        };
    }

    public static TheoryData<string> Errors => [.. Kinds.Keys];

    /// <summary>Runs what is given with no file to spare, as a process that has opened all it may: every opening fails.</summary>
    public static void WithNoFileToSpare(Action act)
    {
        var limit = Limit.Get();
        Limit.Set(limit);
        Limit.Set(limit with { Soft = 0 });
        try
        {
            act();
        }
        finally
        {
            Limit.Set(limit);
        }
    }

    public int Number { get; }

    /// <summary>The system's words for the error, as a refusal gives them.</summary>
    public string Saying { get; }

    /// <summary>How many openings of the file failed.</summary>
    public int Failures { get; private set; }

    public void Dispose()
    {
        if (_isLowered)
            Raise();
        FileStatus.BeforeOpening = null;
        FileStatus.OpenOutcome = null;
    }

    private void Raise()
    {
        Limit.Set(_limit);
        _isLowered = false;
    }

    /// <summary>How many files the process may have open, as the system keeps it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard)
    {
        private static int OpenFiles => OperatingSystem.IsMacOS() ? 8 : 7;

        public static Limit Get()
        {
            Assert.Equal(0, getrlimit(OpenFiles, out var limit));
            return limit;
        }

        public static void Set(Limit limit)
        {
            if (setrlimit(OpenFiles, in limit) != 0)
                throw new InvalidOperationException(
                    $"The limit of open files cannot be set: {Marshal.GetLastPInvokeError()}"
                );
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int getrlimit(int resource, out Limit limit);

        [DllImport("libc", SetLastError = true)]
        private static extern int setrlimit(int resource, in Limit limit);
    }
}
