namespace Ashvane.Engine;

/// <summary>The objects under one root that clips move, with their rest poses and the pose being faded from.</summary>
internal sealed class Skeleton(SceneObject root)
{
    readonly Dictionary<string, Bone?> bonesByName = [];
    readonly Dictionary<Clip, Bone?[]> bonesByClip = [];
    readonly List<Bone> bones = [];

    /// <summary>Remembers the present pose, to fade from.</summary>
    public void Freeze()
    {
        foreach (var bone in bones) bone.Frozen = bone.Shown;
    }

    /// <summary>Poses the bones; those that the clip does not move return to rest. Below a weight of 1 the frozen pose shows through.</summary>
    public void Show(Clip clip, float progress, float weight)
    {
        var tracks = clip.Tracks;
        if (!bonesByClip.TryGetValue(clip, out var moved)) bonesByClip[clip] = moved = Resolve(tracks);

        foreach (var bone in bones) bone.Wanted = BoneChange.None;
        for (int i = 0; i < tracks.Length; i++) moved[i]?.Wanted = tracks[i].At(progress);
        foreach (var bone in bones) bone.Show(weight < 1 ? BoneChange.Blend(bone.Frozen, bone.Wanted, weight) : bone.Wanted);
    }

    public void Rest()
    {
        foreach (var bone in bones) bone.Show(BoneChange.None);
    }

    Bone?[] Resolve(Clip.Track[] tracks) => Array.ConvertAll(tracks, track => Named(track.Bone));

    // A figure may lack a bone that a shared clip moves, such as a jaw or a tail.
    Bone? Named(string name)
    {
        if (bonesByName.TryGetValue(name, out var bone)) return bone;
        if (root.FindChild(name) is { } target) bones.Add(bone = new Bone(target));
        return bonesByName[name] = bone;
    }

    sealed class Bone(SceneObject target)
    {
        readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest = (target.LocalPosition, target.LocalRotation, target.LocalScale);

        public BoneChange Wanted = BoneChange.None, Frozen = BoneChange.None, Shown = BoneChange.None;

        public void Show(BoneChange change)
        {
            Shown = change;
            target.LocalRotation = rest.Rotation * change.Turn;
            target.LocalPosition = rest.Position + change.Shift;
            target.LocalScale = rest.Scale * change.Scale;
        }
    }
}
