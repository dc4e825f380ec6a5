using Definitions.HardTutorials;
using Definitions.HardTutorials.Steps;
using Definitions.SoftTutorials;

namespace Authoring.Data;

internal static class TutorialsData
{
    // TODO: the mentors and the lines.
    public static HardTutorialsDef Hard() =>
        new()
        {
            Mentors = [],
            LinesGroup = new()
            {
                ["Intro"] = new() { Lines = ["Introduction"] },
                ["InGame"] = new() { Lines = [] },
                ["AnyTime"] = new() { Lines = [] },
                ["MissionReward"] = new() { Lines = [] },
            },
            Lines = new()
            {
                ["Introduction"] = new() { Steps = [new SavePointTutorialStepDef { PointId = "Finish" }] },
            },
        };

    public static SoftTutorialsDef Soft() =>
        new()
        {
            IntervalBetweenTryingSec = 10,
            Tutorials = new() { ["ReturnFromDialog"] = new() { Enabled = true } },
        };
}
