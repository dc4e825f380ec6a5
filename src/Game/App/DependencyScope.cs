namespace Game.App;

/// <summary>The three containers through which services, controllers, views and tutorial targets find each other.</summary>
public static class DependencyScope
{
    static DependencyScope() => Build();

    public static Container Application { get; private set; } = null!;

    /// <summary>The controllers and cameras; what it lacks comes from <see cref="Application"/>.</summary>
    public static Container Game { get; private set; } = null!;

    /// <summary>Tutorial targets by id.</summary>
    public static Container Tutorial { get; private set; } = null!;

    public static void Clear()
    {
        Application.UnbindAll();
        Game.UnbindAll();
        Tutorial.UnbindAll();
        Build();
    }

    private static void Build()
    {
        Application = new Container();
        Game = new Container(Application);
        Tutorial = new Container();
    }
}
