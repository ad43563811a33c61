using Ludus.Game.UiMain;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>The coin that jumps out of an earner: a raised rim round a sun. It lies flat when pitched by 90 degrees.</summary>
internal static class GoldCoin
{
    private const float RestHeight = 0.2f;

    private static readonly Lazy<Mesh> Mesh = new(() =>
    {
        Shape face = Lathe(10, (0.21f, 0), (0.2f, 0.04f), (0.16f, 0.04f), (0.15f, 0.015f)).Paint(Color.Rgb(0xFFC425))
            + Cone(0.1f, 0.045f, 5).Paint(Color.Rgb(0xFFE873));
        return (face + face.TurnX(180)).Shine().Glow(0.3f).TurnX(90).Move(0, 0, MoneyProxy.targetY - RestHeight).Bake();
    });

    // Unlike a piece of kit, of which a school shows few of many, the one coin is always seen: it is made with the first coin's node,
    // as the game steps, rather than by the renderer in the middle of whichever frame first draws a coin.
    public static Node Build() => new Node("Coin").With(new MeshVisual(Mesh.Value));
}
