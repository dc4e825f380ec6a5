/*
 * Lists the Graylog environments that ApplicationSettings can select, None being the default.
 */
namespace Game.App.Settings;

public enum GraylogEnvironment : byte
{
    None,
    Dev,
    Prod,
}
