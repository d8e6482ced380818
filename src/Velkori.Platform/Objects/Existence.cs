using System.Diagnostics.CodeAnalysis;

namespace Velkori.Platform;

/// <summary>References outlive what they point at. These tell whether it is still there.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is not null && component.Node.Exists();
}
