using Desktop;

namespace Playtest.Bench;

/// <summary>Changes floor again and again in the real window, and checks that the graphics card holds no more for it.</summary>
internal static class LeaksVerb
{
    private const int Rounds = 7;
    private const int FramesToLetGo = 150;

    /// <summary>Other figures are in view each time, and each kind has its meshes.</summary>
    private const double Tolerance = 1.25;

    public static Outcome Run(string[] words)
    {
        new Arguments(words, "leaks").End();
        using var window = new Window(WindowSize.Default, vsync: false);
        using var game = TestGame.Start();
        var floors = game.Defs.CommonSettings.FloorsOrder.ToArray();

        var before = ResourcesAfter(rounds: 1);
        var after = ResourcesAfter(Rounds);
        return new Outcome(
            after <= before * Tolerance,
            new
            {
                FloorChanges = Rounds * floors.Length,
                before,
                after,
            }
        );

        int ResourcesAfter(int rounds)
        {
            foreach (var floor in Enumerable.Repeat(floors, rounds).SelectMany(round => round))
            {
                game.Floor.ChangeFloor(floor, loadToFloor: true);
                game.RunUntilLoaded();
                Play(frames: 5);
            }
            Play(FramesToLetGo);
            return window.Graphics.ResourceCount;
        }

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                window.DrawFrame();
            }
        }
    }
}
