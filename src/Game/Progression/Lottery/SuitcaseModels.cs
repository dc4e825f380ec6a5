/*
 * Registers in AssetCatalog how to build the lottery's closed and opened suitcases. Suitcases
 * pairs the two resources of each currency: closed ones share the Closed factory, while opened
 * ones pass their own contents to Opened. Both factories assemble a node tree with a ClipPlayer,
 * whose clip calls a local function that poses the captured nodes.
 */
using Engine.Animation;
using Engine.Picking;
using Game.Art.Effects;
using Game.Art.Gifts;
using Game.Art.Meshes;
using Game.Art.Props;

namespace Game.Progression.Lottery;

/// <summary>The lottery's suitcases. The closed ones are all alike, so that none gives its prize away.</summary>
internal static class SuitcaseModels
{
    [AssetFamily]
    private static void Suitcases()
    {
        Add(ResourceMap.Gift_Case_Soft_Currency, ResourceMap.Gift_Case_Soft_Currency_Opened, LotteryArt.Banknotes);
        Add(ResourceMap.Gift_Case_Hard_Currency, ResourceMap.Gift_Case_Hard_Currency_Opened, LotteryArt.Gems);
        Add(ResourceMap.Gift_Case_Manager_Currency, ResourceMap.Gift_Case_Manager_Currency_Opened, LotteryArt.Tokens);

        static void Add(string closed, string opened, Func<MeshBuilder, MeshBuilder> contents)
        {
            AssetCatalog.Add(closed, Closed);
            // Prop.Loose is called inside the lambda, so it runs anew for each opened case and not
            // once at registration.
            AssetCatalog.Add(opened, () => Opened(Prop.Loose($"{opened} contents", contents)));
        }
    }

    // Each rattles now and then, in its own time, as if something wanted out.
    private static Node Closed()
    {
        var body = Prop.Loose("Closed suitcase", LotteryArt.ClosedCase);
        // Drawn once per case and added to t before the wrap at 1: with a phase of .75, a t of .5
        // gives .25.
        var phase = Rng.Value;
        var rattle = new AnimationClip("Rattle", 2.4f, t => Rattle((t + phase) % 1)) { Loop = true };
        return new Node("Suitcase")
            .With(body)
            .With(new BoxCollider(new(0, .3f, 0), new(1.5f, .9f, 1.4f)))
            .With(new ClipPlayer(rattle) { PlayOnEnable = true })
            .With(new SuitcaseView());

        void Rattle(float t)
        {
            var strength = Curve.Arc(t, 0, .22f);
            body.LocalPosition = new(0, .1f * strength, 0);
            body.LocalEuler = new(0, 0, 5 * strength * Curve.Wave(t, 14));
        }
    }

    private static Node Opened(Node contents)
    {
        // Placed at the hinge so that the lid swings there; as the tray's child it also follows
        // the tray's scaling.
        var lid = Prop.Loose("Suitcase lid", LotteryArt.Lid).Placed(LotteryArt.Hinge);
        var body = Prop.Loose("Suitcase tray", LotteryArt.Tray).With(lid, contents);
        var confetti = Vfx.Confetti(1);
        var opening = new AnimationClip("Open", .7f, Open) { Events = [(.12f, confetti.Play)] };
        return new Node("OpenedSuitcase")
            .With(body, confetti.Node.Scaled(.5f), Vfx.Sparkles(2, loop: true).Node.Placed(0, .4f, 0).Scaled(.45f))
            .With(new ClipPlayer(opening) { PlayOnEnable = true });

        void Open(float t)
        {
            // The keys run to 1 though the clip lasts .7, so t is a fraction of it. The lid stays
            // shut until .1, swings past its final angle to 128, falls back to 98 and settles at
            // 108.
            lid.LocalEuler = new(Curve.Keys(t, (.1f, 0), (.45f, 128), (.7f, 98), (1, 108)), 0, 0);
            body.Scaled(Curve.Keys(t, (0, 1), (.12f, .88f), (.4f, 1.18f), (1, 1)));
            contents.LocalScale = new(1, Curve.Keys(t, (.2f, .4f), (.6f, 1.3f), (1, 1)), 1);
        }
    }
}
