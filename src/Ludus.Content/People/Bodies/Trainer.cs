/*
 * Dresses one broad old man through a Tailor and builds him as a figure that holds a single
 * talking pose, without the pathfinding root that the school's staff have.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Hairstyles;
using static Ludus.Content.People.Skull;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>The school's old trainer, who speaks in the tutorial: bald, white-bearded and still broad in the shoulder.</summary>
internal static class Trainer
{
    private static readonly Person Veteran = new(Physique.Portly, 0xEBAA7C,
        new() { Brows = Snow * 0.9f, BrowWeight = 1.9f, Iris = Olive * 0.7f, Nose = new(0.066f, 0.062f, 0.074f) }, tailor => Group(
        tailor.Wrap(Ochre), tailor.Kilt(Ochre, Crimson, 0.4f), tailor.Baldric(Leather, 0.13f), tailor.Cape(Crimson, Gold),
        tailor.Belt(DarkLeather, Bronze), tailor.ArmBand(Leather), tailor.Sandals(Leather),
        tailor.OnHead((FullBeard + Moustache.Scale(1.25f, 1, 1.04f) + Patch(75, 285, _ => 0.1f, _ => -0.13f, 0.05f, 8)).Dyed(Snow * 0.92f)
            + Band(Line(0.2f, 0.19f, 0.16f, 0.12f), 0.045f, 0.025f).Paint(Crimson))));

    public static Node Build()
    {
        var root = new Node("Trainer");
        // The stance ignores the phase, and a loop of 1 second is below the 2.4 from which Act
        // adds breathing and blinking, so he stays still.
        Veteran.Embody(root,
            AnimatorController.Playing(Act.Cycle(1, _ => Stance.Standing.Torso(-3, -8).Look(-2, -8, -4).With(Face.Joy with { Eyes = 1, Gape = 0.3f }))));
        // Must follow Embody, which supplies the Animator; zero seconds keeps the clip at its
        // start.
        root.Require<Animator>().Advance(0);
        return root;
    }
}
