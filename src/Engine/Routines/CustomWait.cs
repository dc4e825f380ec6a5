namespace Engine.Routines;

/// <summary>A wait that decides for itself when it is over. It is asked once a frame.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}
