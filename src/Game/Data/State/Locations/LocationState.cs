/*
 * Base of the location records, holding the one flag they share.
 */
namespace State;

public class LocationState
{
    public bool IsObtained { get; set; }
}
