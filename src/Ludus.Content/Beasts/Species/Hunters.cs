using static Ludus.Content.Beasts.Assaults;
using static Ludus.Content.Beasts.Traits;
using static Ludus.Content.People.Dye;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The beasts of fang and claw.</summary>
internal static class Hunters
{
    public static Beast Lion()
    {
        Color coat = Color.Rgb(0xEBB04E), cream = Color.Rgb(0xFCE8B8), mane = Color.Rgb(0xA8481F);
        var trunk = new Hull((-1.05f, 1.38f, 0.56f, 0.56f), (-0.35f, 1.42f, 0.54f, 0.54f), (0.45f, 1.45f, 0.74f, 0.78f));
        var face = new Visage(coat, cream)
        {
            Snout = new(0.6f, 0.38f, 1.3f), Fangs = 0.36f, Teeth = 2, Iris = Olive, Brows = mane * 0.7f, Nose = Button(0.25f, Leather),
            OnSkull = Group(
                RoundEars(0.3f, coat, mane * 0.7f).Move(0, 0.08f, 0.2f),
                Ruff(13, 0.72f, 0.85f, 0.36f, 0.2f).Move(0, 0, -0.12f).Paint(mane * 1.2f, 0.07f),
                Ruff(12, 0.75f, 1.05f, 0.48f, 0.65f).TurnZ(15).Move(0, -0.05f, -0.5f).Paint(mane, 0.08f)),
            OnJaw = Lock(0.5f, 0.24f).TurnX(160).Move(0, -0.65f, 0.8f).Paint(cream),
        };
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, cream), Ruff(11, 0.55f, 0.6f, 0.34f, 1.3f).Move(0, 1.55f, 0.65f).Paint(mane * 0.8f, 0.08f))
            .Legs(LimbRole.Fore, new(0.52f, 1.35f, 0.5f), new(0.38f, 0.27f, 0.23f), coat, coat, Paw(0.34f, cream, Keratin))
            .Legs(LimbRole.Hind, new(0.44f, 1.3f, -1.05f), new(0.44f, 0.26f, 0.19f), coat, coat, Paw(0.3f, cream, Keratin))
            .Head(face, new(0, 2.1f, 1.25f), 0.7f)
            .WithTail(tail => tail.Paint(coat) + Lock(0.65f, 0.24f, 0.3f).Move(0, 2.05f, -2.2f).Paint(mane),
                (new(0, 1.55f, -1.4f), 0.13f), (new(0, 1.4f, -1.9f), 0.1f), (new(0, 1.65f, -2.25f), 0.09f), (new(0, 2.1f, -2.2f), 0.09f)), Swipe, Pounce);
    }
}
