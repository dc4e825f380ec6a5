namespace Engine.Services;

/// <summary>A desktop has nothing to vibrate, so pulses are only noted.</summary>
public sealed class Haptics
{
    public int Pulses { get; private set; }

    public void Pulse(HapticStrength strength)
    {
        Pulses++;
        Log.Info($"Haptic pulse: {strength}");
    }
}
