namespace Quorvale.Engine;

/// <summary>A set of states, of which the first plays at the start.</summary>
public sealed class AnimationController(params AnimationState[] states) : IAsset
{
    private readonly Dictionary<string, AnimationState> byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Applied on top of every state, for what parameters add to any pose.</summary>
    public Action<Pose>? Overlay { get; init; }

    public AnimationState? Find(string name) => byName.GetValueOrDefault(name);
}
