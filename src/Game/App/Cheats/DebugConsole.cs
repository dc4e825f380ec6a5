/*
 * Builds and runs an overlay with a log, an input field and tappable suggestions. Layout creates
 * the node tree and fills the component's fields, and OnCreate then connects the log and the input
 * to it. Each change of the input asks the CommandShell for usage and suggestions, and submitting
 * passes the line to Shell.Run. What a command logs comes back through Log.Received into Print.
 */
namespace Game.App.Cheats;

/// <summary>The developer's console of a test build: the log, a command line and suggestions for its next word.</summary>
public sealed class DebugConsole : Component
{
    public const string ResourceName = nameof(DebugConsole);
    /// <summary>
    /// FpsCounter places itself one above this, so it stays visible over the open console.
    /// </summary>
    public const int SortingOrder = 200;

    /// <summary>
    /// Counts log entries, not rows on screen: a message with line breaks is still one.
    /// </summary>
    private const int KeptLines = 60;
    private const int LongestLine = 300;

    /// <summary>
    /// Entries with their colour tags already applied, oldest first.
    /// </summary>
    private readonly Queue<string> _lines = [];
    /// <summary>
    /// Layout assigns the controls from here down, and it has to finish before OnCreate reads
    /// _input.
    /// </summary>
    private RectNode _panel = null!;
    private RectNode _suggestions = null!;
    private Label _log = null!;
    private Label _usage = null!;
    private TextField _input = null!;

    public CommandShell Shell { get; } = new();

    protected override void OnCreate()
    {
        Log.Received += Print;
        _input.ValueChanged += _ => Suggest();
        _input.Submitted += Submit;
    }

    /// <summary>
    /// Log.Received is outside this component, so a handler left there would go on printing into
    /// destroyed labels.
    /// </summary>
    protected override void OnDestroy() => Log.Received -= Print;

    [Asset(ResourceName)]
    private static RectNode Layout()
    {
        var console = new DebugConsole();
        var root = new RectNode { SurvivesSceneLoad = true }
            .With(new Canvas { SortingOrder = SortingOrder })
            .With(console)
            .With(new CheatConsoleCommands())
            .With(
                Kit.Column(
                        20,
                        Kit.Box(
                                0,
                                0,
                                Kit.Body(out console._log, 40)
                                    .Dock(Anchor.Bottom)
                                    .Align(Anchor.BottomLeft)
                                    .Tint(Color.White)
                            )
                            .Wide()
                            .Tall()
                            .With(new RectMask()),
                        Kit.Row(
                                20,
                                Kit.Field(out console._input),
                                Chip("Run", Palette.Leaf, console.Submit).Sized(220, 130),
                                Chip("Clear", Palette.Slate, () => console._input.Text = "").Sized(220, 130)
                            )
                            .Wide(),
                        Kit.Caption(out console._usage, 42).Tint(Palette.Gold),
                        Kit.Scroll(out _, out console._suggestions, 10).Height(640)
                    )
                    .Pad(30)
                    .On("Panel_Round")
                    .Tint(Palette.Ink.WithAlpha(0.95f))
                    .Dock(Anchor.Top, 1750)
                    .Hidden()
                    .As(out console._panel),
                Chip(">_", Palette.Slate.WithAlpha(0.8f), console.Toggle)
                    .Named("ConsoleButton")
                    .Sized(130, 120)
                    .Pin(Anchor.Left, 0, -400)
            );
        console._input.MaxLength = LongestLine;
        return root;
    }

    private static RectNode Chip(string text, Color color, Action onClick)
    {
        var chip = Kit.Pressable(
                out var button,
                0,
                96,
                Kit.Picture("Pill").Fill().Tint(color),
                Kit.Figure(out _, 46).Reads(text).Fill(20, 0, 20, 0)
            )
            .Named(text)
            .Wide();
        button.Clicked += onClick;
        return chip;
    }

    private void Toggle()
    {
        _panel.SetActive(!_panel.ActiveSelf);
        if (!_panel.ActiveSelf)
            return;
        // Refreshed on opening, since the ids on offer depend on whether the game has loaded by
        // now.
        Suggest();
        _input.Focus();
    }

    private void Submit()
    {
        // The text is read before the field is cleared, and echoed before the command runs, so
        // that its output appears below it.
        var line = _input.Text;
        _input.Text = "";
        Print(new LogEntry(LogType.Info, $"> {line}"));
        Shell.Run(line);
        _input.Focus();
    }

    private void Suggest()
    {
        _usage.Text = Shell.Usage(_input.Text);
        // Children are copied first because destroying a chip changes the collection.
        foreach (var chip in _suggestions.Children.ToArray())
            chip.DestroyNow();
        _suggestions.With(Shell.Suggest(_input.Text).Select(word => Chip(word, Palette.Navy, () => Accept(word))));
        // Returns the list to its start, so that a shorter one is not left scrolled out of view.
        _suggestions.AnchoredPosition = Vector2.Zero;
    }

    private void Accept(string word)
    {
        // Replaces only the word being typed: accepting 1000 after "AddCurrency x 10" gives
        // "AddCurrency x 1000 ". The closing space moves the suggestions on to the next parameter.
        _input.Text = $"{_input.Text[..(_input.Text.LastIndexOf(' ') + 1)]}{word} ";
        _input.Focus();
    }

    private void Print(LogEntry entry)
    {
        var color = entry.Type switch
        {
            LogType.Info => "#FFFFFF",
            LogType.Warning => "#FFC632",
            _ => "#FF8A80",
        };
        // The message is cut before the colour tags go round it, so the closing tag is never lost.
        // Replacing < keeps the label from reading parts of a message as tags.
        var text = entry.Message[..Math.Min(entry.Message.Length, LongestLine)].Replace('<', '‹');
        // The oldest entry leaves before a new one enters, so the queue never exceeds KeptLines.
        if (_lines.Count == KeptLines)
            _lines.Dequeue();
        _lines.Enqueue($"<color={color}>{text}</color>");
        _log.Text = string.Join('\n', _lines);
    }
}
