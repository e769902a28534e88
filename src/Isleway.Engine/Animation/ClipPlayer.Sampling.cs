/*
 * Poses the player's nodes from a clip state, including the blend of a cross-fade. Bind resolves
 * the clip's tracks to indices into the node table; Sample then evaluates those tracks into each
 * node's To fields and writes the transforms, so Bind has to come first. When a play starts,
 * BeginFade runs between the two, so nodes Bind has just added get a snapshot as well.
 */
namespace Isleway.Engine;

public sealed partial class ClipPlayer
{
    /// <summary>
    /// Shared by this player's states and only appended to, so the indices held in each state's
    /// TrackNodes stay valid.
    /// </summary>
    private readonly List<ClipNode> _nodes = new(8);
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _fading;

    /// <summary>Whether a cross-fade is under way.</summary>
    public bool isFading => _fading;

    /// <summary>Finds the nodes of the state's clip, when the clip is new to this player or has changed.</summary>
    private void Bind(ClipState state)
    {
        var clip = state.clip;
        if (state.BoundVersion == clip.Version)
        {
            return;
        }

        var nodes = new int[clip.trackCount];
        for (int i = 0; i < nodes.Length; i++)
        {
            string path = clip.GetTrack(i).path;
            var node = FindNode(path);
            // -1 marks a track without a node; Sample skips it and the other tracks still play.
            nodes[i] = node is null ? -1 : NodeIndex(node);
            if (node is null)
            {
                Debug.LogWarning("ClipPlayer '" + name + "': clip '" + clip.name + "' moves '" + path + "', which is not below it.");
            }
        }

        state.TrackNodes = nodes;
        state.BoundVersion = clip.Version;
    }

    private Transform? FindNode(string path)
    {
        if (path.Length == 0)
        {
            return transform;
        }

        return path.Contains('/') ? transform.Find(path) : FindByName(transform, path);
    }

    /// <summary>
    /// Checks the direct children before descending, then searches each child's subtree in turn.
    /// With A/X/Hand and B/Hand, 'Hand' gives the one under A, though the other is less deep.
    /// </summary>
    private static Transform? FindByName(Transform parent, string nodeName)
    {
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].name == nodeName)
            {
                return children[i];
            }
        }

        for (int i = 0; i < children.Count; i++)
        {
            var below = FindByName(children[i], nodeName);
            if (below is not null)
            {
                return below;
            }
        }

        return null;
    }

    /// <summary>
    /// Keeps one entry per transform: ClipNode records the resting pose when created, so a second
    /// entry made during playback would take a moved pose for rest.
    /// </summary>
    private int NodeIndex(Transform node)
    {
        for (int i = 0; i < _nodes.Count; i++)
        {
            if (ReferenceEquals(_nodes[i].Transform, node))
            {
                return i;
            }
        }

        _nodes.Add(new ClipNode(node));
        return _nodes.Count - 1;
    }

    /// <summary>
    /// Includes nodes of earlier clips, which may have to return to rest. A length of 0 still sets
    /// _fading, giving the next Sample one pass at weight 1.
    /// </summary>
    private void BeginFade(float seconds)
    {
        for (int i = 0; i < _nodes.Count; i++)
        {
            if (!_nodes[i].Transform.IsDestroyed)
            {
                _nodes[i].TakeSnapshot();
            }
        }

        _fading = true;
        _fadeSeconds = seconds;
        _fadeElapsed = 0f;
    }

    /// <summary>Writes the state's pose, blended with the fade's starting pose while a fade runs.</summary>
    private void Sample(ClipState state)
    {
        // Kept locally because _fading clears once the weight reaches 1, yet that last pass must
        // still bring parts only the old clip moved to rest. In a 0.5 s fade, 0.2 s gives 0.4 and
        // 0.6 s clamps to 1.
        bool fading = _fading;
        float weight = 1f;
        if (fading)
        {
            weight = _fadeSeconds > 0f ? Mathf.Clamp01(_fadeElapsed / _fadeSeconds) : 1f;
            _fading = weight < 1f;
        }

        // SampleTrack only adds flags, so those of the previous pass must be cleared first.
        for (int i = 0; i < _nodes.Count; i++)
        {
            _nodes[i].ToChannels = ClipChannels.None;
        }

        var clip = state.clip;
        var trackNodes = state.TrackNodes;
        float time = state.SampleTime;
        for (int i = 0; i < trackNodes.Length; i++)
        {
            if (trackNodes[i] >= 0)
            {
                SampleTrack(clip.GetTrack(i), _nodes[trackNodes[i]], time);
            }
        }

        for (int i = 0; i < _nodes.Count; i++)
        {
            Write(_nodes[i], fading, weight);
        }
    }

    private static void SampleTrack(ClipTrack track, ClipNode node, float time)
    {
        var channels = track.Channels;
        // Sampling a channel without keys would index an empty list.
        if ((channels & ClipChannels.Position) != 0)
        {
            node.ToPosition = track.SamplePosition(time);
        }

        if ((channels & ClipChannels.Rotation) != 0)
        {
            node.ToRotation = track.SampleRotation(time);
        }

        if ((channels & ClipChannels.Scale) != 0)
        {
            node.ToScale = track.SampleScale(time);
        }

        node.ToChannels |= channels;
    }

    private static void Write(ClipNode node, bool fading, float weight)
    {
        var to = node.ToChannels;
        // If the old clip moved position and rotation and the new one moves only rotation, a fade
        // writes both, with RestPosition as the position's goal. Keeping the union in Written lets
        // another fade begun midway continue that return.
        var write = fading ? to | node.FromChannels : to;
        node.Written = write;
        var target = node.Transform;
        if (write == ClipChannels.None || target.IsDestroyed)
        {
            return;
        }

        if ((write & ClipChannels.Position) != 0)
        {
            var goal = (to & ClipChannels.Position) != 0 ? node.ToPosition : node.RestPosition;
            target.localPosition = fading ? Vector3.Lerp(node.FromPosition, goal, weight) : goal;
        }

        if ((write & ClipChannels.Rotation) != 0)
        {
            var goal = (to & ClipChannels.Rotation) != 0 ? node.ToRotation : node.RestRotation;
            target.localRotation = fading ? Quaternion.Slerp(node.FromRotation, goal, weight) : goal;
        }

        if ((write & ClipChannels.Scale) != 0)
        {
            var goal = (to & ClipChannels.Scale) != 0 ? node.ToScale : node.RestScale;
            target.localScale = fading ? Vector3.Lerp(node.FromScale, goal, weight) : goal;
        }
    }
}
