using Game.Progression.Managers;
using Game.Simulation.Staffing;

namespace Game.Ui.Locations.Managers;

/// <summary>The pieces that several of the managers' views share.</summary>
internal static class ManagerKit
{
    /// <summary>The badge of the specialisation that a slot asks for, on the corner of its card.</summary>
    public static RectNode Requirement(out Image icon, float size) =>
        Kit.Icon("Knob", size).With(Kit.Icon(out icon, size * 0.66f)).Pin(Anchor.TopRight, 6, 6);

    public static void ShowRequirement(
        Image icon,
        IManagerSlotController slot,
        ManagersController managers,
        ManagersDef def
    )
    {
        var isShown = managers.SpecializationUnlocked && slot.RequiredSpecialization != SpecializationType.All;
        icon.Node.Parent!.SetActive(isShown);
        if (isShown)
            icon.Sprite = Sprite.Get(def.SpecializationIcons[slot.RequiredSpecialization].Icon);
    }

    /// <summary>The back of a card that has not been found yet. It fills its parent.</summary>
    public static RectNode SecretFace(float scale) =>
        Kit.Picture(
                "Btn_Navy",
                Kit.Icon("Manager_Unknown", 250 * scale).At(0, 40 * scale),
                Kit.Picture("Panel_Outlined", Kit.Figure("Manager_TopSecret", 42 * scale).Fill(18, 0, 18, 12))
                    .Tint(Palette.Red)
                    .Sized(280 * scale, 84 * scale)
                    .At(0, -112 * scale)
                    .Turned(8)
            )
            .Fill();
}
