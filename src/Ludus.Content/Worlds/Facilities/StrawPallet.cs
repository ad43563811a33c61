/*
 * Shows straw bales at the bed's place, checking each frame whether the sibling "Upgrade/Bed" is
 * active and hiding the bales while it is.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The bales on which a gladiator sleeps until the dormitory has a bed.</summary>
internal sealed class StrawPallet : Behaviour
{
    /// <summary>
    /// Build divides by this to scale the bales so that their top meets MattressHeight, where the
    /// dormitory's laying point is.
    /// </summary>
    private const float BaleHeight = 0.63f;

    private Node bed = null!;
    private MeshVisual bales = null!;

    public static Node Build(Look look) => new Node("Pallet").With<StrawPallet>().With(look.Visual(nameof(StrawPallet), () =>
        (Props.Bale().Move(0, 0, -0.76f).Repeat(3, 0, 0, 0.76f) + Box(0.7f, 0.14f, 0.4f, 0.05f).Move(0, 0.6f, 0.85f).Paint(look.Colors.Linen * 0.9f))
            .Scale(1, ItemModels.MattressHeight / BaleHeight, 1)));

    protected override void OnCreated() => (bed, bales) = (Node.Parent!.Child("Upgrade/Bed"), Node.Require<MeshVisual>());

    protected override void OnLateFrame() => bales.Enabled = !bed.Active;
}
