namespace Quarvel;

/// <summary>A small studio out of sight, in which one card's model is photographed.</summary>
public sealed class QVUIObject3DScene : Behaviour
{
    public Node targetContainer => field ??= Node.Child("Container");

    public Camera cameraObj => field ??= Node.Control<Camera>("Camera");

    public Light camearLightObj => field ??= Node.Control<Light>("Camera");
}
