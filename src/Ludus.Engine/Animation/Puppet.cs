namespace Ludus.Engine;

/// <summary>The nodes below an animator, bound to clips by name, and the mixing of clips onto them.</summary>
internal sealed class Puppet(Node root)
{
    /// <summary>A joint that the clips of a mix cover by less than this makes up the rest from its rest pose.</summary>
    private const float FullWeight = 0.999f;

    private readonly List<Joint> joints = [];
    private readonly Dictionary<string, Joint> jointsByName = [];
    private readonly Dictionary<Clip, Joint[]> bindings = [];
    private (Clip? Clip, Joint[] Joints) lastBound = (null, []);

    // The pose last asked for, while it is owed to the nodes.
    private readonly List<(Clip Clip, float Weight)> owed = [];
    private float owedPhase, owedFade, overlayPhase, overlayWeight;
    private Clip? overlay;
    private bool isOwed;

    // A dial may drive what no placement read would catch up, such as an opacity that the interface reads.
    private bool hasDials;

    /// <summary>The puppet of a copied tree. It keeps the rest placements, as the copy was made in mid-pose.</summary>
    public Puppet CopyFor(Node copy)
    {
        var twin = new Puppet(copy);
        foreach (var (name, joint) in jointsByName)
        {
            twin.Bind(name).TakeRestFrom(joint);
        }

        return twin;
    }

    /// <summary>Makes the present pose the start of a cross-fade.</summary>
    public void StartFade()
    {
        CatchUp();
        foreach (var joint in joints)
        {
            joint.FadeStart = joint.Current;
        }
    }

    /// <summary>
    /// Poses the nodes: the base layer's mix, whose fade runs from 0 (the pose it started from) to 1, and then a clip laid over it.
    /// While nothing draws the stage, the pose is only owed, and worked out when a node's placement is next touched.
    /// </summary>
    public void Pose(List<(Clip Clip, float Weight)> mix, float phase, float fade, Clip? overlay, float overlayPhase, float overlayWeight,
        bool whenTouched)
    {
        // Binding reads the nodes' rest placements, which catches up a pose that is still owed from before.
        foreach (var (clip, _) in mix)
        {
            Bind(clip);
        }

        if (overlay is not null)
        {
            Bind(overlay);
        }

        owed.Clear();
        owed.AddRange(mix);
        (owedPhase, owedFade, this.overlay, this.overlayPhase, this.overlayWeight, isOwed) = (phase, fade, overlay, overlayPhase, overlayWeight, true);
        if (!whenTouched || hasDials)
        {
            CatchUp();
            return;
        }

        foreach (var joint in joints)
        {
            joint.Node.AwaitPose(this);
        }
    }

    /// <summary>Works out and writes the pose that is owed, if any.</summary>
    public void CatchUp()
    {
        if (!isOwed)
        {
            return;
        }

        isOwed = false;
        foreach (var joint in joints)
        {
            joint.Node.TakePose();
        }

        Mix(owed, owedPhase, owedFade);
        if (overlay is not null)
        {
            Overlay(overlay, overlayPhase, overlayWeight);
        }

        Write();
    }

    private void Mix(List<(Clip Clip, float Weight)> mix, float phase, float fade)
    {
        foreach (var (clip, weight) in mix)
        {
            var bound = Bind(clip);
            var tracks = clip.Tracks;
            for (var i = 0; i < tracks.Length; i++)
            {
                bound[i].Mix(tracks[i].At(phase), weight);
            }
        }

        foreach (var joint in joints)
        {
            if (joint.MixedWeight < FullWeight)
            {
                joint.Mix(JointSample.Rest, 1 - joint.MixedWeight);
            }

            joint.Current = joint.Mixed = fade < 1 ? JointSample.Lerp(joint.FadeStart, joint.Mixed, fade) : joint.Mixed;
            joint.MixedWeight = 0;
        }
    }

    // Lays a clip over the joints that it names.
    private void Overlay(Clip clip, float phase, float weight)
    {
        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            bound[i].Mixed = JointSample.Lerp(bound[i].Mixed, clip.Tracks[i].At(phase), weight);
        }
    }

    private void Write()
    {
        foreach (var joint in joints)
        {
            joint.Write(joint.Mixed);
        }
    }

    private Joint[] Bind(Clip clip)
    {
        // Most puppets pose with the same clip frame after frame, so the last one found is kept at hand.
        if (clip == lastBound.Clip)
        {
            return lastBound.Joints;
        }

        if (!bindings.TryGetValue(clip, out var bound))
        {
            bindings[clip] = bound = new Joint[clip.Tracks.Length];
            foreach (var (index, track) in clip.Tracks.Index())
            {
                bound[index] = Bind(track.Name);
                bound[index].Claim(track);
                hasDials |= track.Dial is not null;
            }
        }

        lastBound = (clip, bound);
        return bound;
    }

    private Joint Bind(string name)
    {
        if (!jointsByName.TryGetValue(name, out var joint))
        {
            var node = Find(name);
            if (node is null)
            {
                Log.Error($"The animator of '{root.Path}' plays a clip that moves '{name}', but has no such node.");
            }

            jointsByName[name] = joint = new Joint(node ?? new Node(name));
            joints.Add(joint);
        }

        return joint;
    }

    /// <summary>The nearest node of that name or path. What lies below another animator, such as a rider, is that one's own.</summary>
    private Node? Find(string name)
    {
        if (name == Engine.Pose.Self)
        {
            return root;
        }

        var queue = new Queue<Node>([root]);
        while (queue.TryDequeue(out var node))
        {
            if (node.Find(name) is { } found)
            {
                return found;
            }

            foreach (var child in node.Children.Where(child => child.Get<Animator>() is null))
            {
                queue.Enqueue(child);
            }
        }

        return null;
    }
}
