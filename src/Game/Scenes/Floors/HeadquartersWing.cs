namespace Game.Scenes.Floors;

/// <summary>Builds the mission rooms.</summary>
internal static class HeadquartersWing
{
    public static void Build(Site site)
    {
        // TODO: a site.Part with a MissionLocationView for each mission room of site.Floor.Def.
        site.Draw("Plot", m => m.Plot(site.Width, Site.Depth));
        site.Block(site.Width / 2, Site.Depth / 2, site.Width, Site.Depth);
    }
}
