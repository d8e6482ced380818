using System.Runtime.CompilerServices;

namespace Velkori.Platform;

/// <summary>A component's place in the list of each <see cref="Phase"/>, so that leaving one takes no search.</summary>
[InlineArray((int)Phase.Visibility + 1)]
internal struct CallbackSlots
{
    private int slot;
}
