/*
 * Runs the load, show and end cycle of one advertisement format. Load marks a unit ready once the
 * callback queue runs, Show spends that readiness and puts an AdShowing in the mediation's
 * Current, and End clears it. Current is shared by the formats, so one showing blocks them all.
 * Events are raised through the queue, never from inside the call that causes them.
 */
namespace Engine.Services.Advertising;

/// <summary>One kind of full-screen advertisement. A loaded advertisement is good for one show.</summary>
public sealed class AdFormat
{
    private readonly AdMediation _mediation;
    private readonly CallbackQueue _callbacks;
    private readonly string _name;
    /// <summary>
    /// A set, so loading one unit twice before a show still allows only one show.
    /// </summary>
    private readonly HashSet<string> _ready = [];

    internal AdFormat(AdMediation mediation, CallbackQueue callbacks, string name, float seconds, bool givesReward)
    {
        _mediation = mediation;
        _callbacks = callbacks;
        _name = name;
        Seconds = seconds;
        GivesReward = givesReward;
    }

    public event Action<AdInfo>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdError, AdInfo>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Hidden;

    public float Seconds { get; set; }
    public bool GivesReward { get; }
    public int LoadRequests { get; private set; }

    /// <summary>Each error put here fails one coming load.</summary>
    public Queue<AdError> LoadFailures { get; } = new();

    /// <summary>Each error put here fails one coming show.</summary>
    public Queue<AdError> DisplayFailures { get; } = new();

    public bool IsReady(string adUnitId) => _ready.Contains(adUnitId);

    public void Load(string adUnitId)
    {
        LoadRequests++;
        _callbacks.Post(() =>
        {
            // Takes one scripted error per load, in order; with one queued, the first load fails
            // and the second succeeds.
            if (LoadFailures.TryDequeue(out var error))
            {
                LoadFailed?.Invoke(error);
                return;
            }

            _ready.Add(adUnitId);
            Loaded?.Invoke(Describe(adUnitId));
        });
    }

    public void Show(string adUnitId)
    {
        var ad = Describe(adUnitId);
        if (TakeForShow(adUnitId) is { } error)
            _callbacks.Post(() => DisplayFailed?.Invoke(error, ad));
        else
            _mediation.Current = new AdShowing(this, ad);
    }

    internal void NotifyClicked(AdInfo ad) => _callbacks.Post(() => Clicked?.Invoke(ad));

    internal void End(AdShowing showing, bool watched)
    {
        // Ignores a showing that has already ended, so closing it again raises no second Hidden
        // and cannot end its successor.
        if (_mediation.Current != showing)
            return;

        _mediation.Current = null;
        // Posted before Hidden, so listeners get the reward first.
        if (watched && GivesReward)
            _callbacks.Post(() => RewardReceived?.Invoke(showing.Ad));
        _callbacks.Post(() => Hidden?.Invoke(showing.Ad));
    }

    private AdError? TakeForShow(string adUnitId)
    {
        // Readiness is spent before the other checks, so a show refused for any later reason also
        // needs a new Load.
        if (!_ready.Remove(adUnitId))
            return AdError.NotReady;
        if (_mediation.Current != null)
            return AdError.AlreadyShowing;
        return DisplayFailures.TryDequeue(out var error) ? error : null;
    }

    private AdInfo Describe(string adUnitId) => new(adUnitId, _name, AdMediation.NetworkName);
}
