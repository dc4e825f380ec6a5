namespace Game.Ui.Locations.Revenue;

internal static class RevenueItemLooks
{
    extension(RevenueItemsViewInfoDef looks)
    {
        public string IconOf(int index, int level) => looks.GetNameIconDef(index, level).Icon;

        public string NameOf(int index, int level) => looks.GetNameIconDef(index, level).Name;

        /// <summary>An item that is not bought has its first look, and one that has outgrown them all its last.</summary>
        private NameIconDef GetNameIconDef(int index, int level)
        {
            var levels = looks.Items[index].Levels;
            return levels[Math.Clamp(level, 0, levels.Count - 1)];
        }
    }
}
