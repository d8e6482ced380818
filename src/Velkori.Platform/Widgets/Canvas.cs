namespace Velkori.Platform;

/// <summary>The root of an interface. Its tree has a camera of its own, 2 units high, and local units that are interface pixels.</summary>
public sealed class Canvas : Component
{
    /// <summary>The size of an interface pixel in the camera's units.</summary>
    public const float Pixel = 2 / Screen.InterfaceHeight;

    private Canvas(Camera camera, int order) => (Camera, Order) = (camera, order);

    /// <summary>On a child of the canvas; what is put under its node stays in view when it moves.</summary>
    public Camera Camera { get; }

    /// <summary>From 1 to 127; a higher canvas is in front.</summary>
    public int Order { get; }

    /// <summary>Adds a canvas with its camera as a child.</summary>
    public static Canvas Under(Node parent, int order = 1)
    {
        var node = parent.Child("Canvas").Scaled(Pixel);
        var camera = new Camera { FitsInterface = true };
        node.Canvas = node.Add(new Canvas(camera, order));
        node.Child("Camera").Add(camera);
        return node.Canvas;
    }
}
