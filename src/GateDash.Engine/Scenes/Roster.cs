using System.Runtime.InteropServices;

namespace GateDash.Engine;

/// <summary>The created components of one kind, in order of creation.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<(Component Component, T Member)> entries = new(256);

    /// <summary>The members now. Those that join during a walk are not part of it.</summary>
    public ReadOnlySpan<(Component Component, T Member)> Entries => CollectionsMarshal.AsSpan(entries);

    public void Offer(Component component)
    {
        if (component is T member)
            entries.Add((component, member));
    }

    public void DropDestroyed() => entries.RemoveAll(static entry => entry.Component.IsDestroyed);
}
