namespace Ludus.Content.Pvp;

/// <summary>Keeps part of an effect on the ground where its caster stood, however the weapon that carries it swings.</summary>
internal sealed class Planted : Behaviour
{
    private (Vector3 Position, float Yaw)? place;

    protected override void OnHidden() => place = null;

    protected override void OnLateFrame()
    {
        if (place == null)
        {
            Node caster = Node.GetAbove<PathAgent>()?.Node ?? Node.Parent!;
            place = (caster.Position.WithY(0), Rotations.YawOf(caster.Forward));
        }
        Node.Position = place.Value.Position;
        Node.Euler = new Vector3(0, place.Value.Yaw, 0);
    }
}
