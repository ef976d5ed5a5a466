namespace Loomwork.Characters;

/// <summary>Fastens objects to the bones of a humanoid model, and takes them off again.</summary>
public abstract class BoneAttachments : Behaviour
{
    public AttachmentEvent onAttach = new();
    public AttachmentEvent onDetach = new();

    protected Animator? animator;

    /// <summary>What is fastened to each bone, in the order it was attached.</summary>
    public Dictionary<BodyBone, List<Attachment>> attachments { get; private set; } = [];

    public virtual void Setup(Animator? animator)
    {
        this.animator = animator;
        attachments = [];
    }

    public SceneObject Attach(BodyBone bone, Template template, Vector3 position, Quaternion rotation, Space space) =>
        Attach(bone, template.Root, position, rotation, space);

    /// <summary>Attaches an object of the scene itself, or a new copy of a template's.</summary>
    public SceneObject Attach(BodyBone bone, SceneObject source, Vector3 position, Quaternion rotation, Space space)
    {
        // An object moved from another bone must not go when that bone is cleared.
        Forget(source);
        var instance = source.IsTemplate ? source.Copy(Vector3.Zero, Quaternion.Identity) : source;
        instance.SetParent(animator?.Bone(bone));
        if (space == Space.Self)
        {
            (instance.LocalPosition, instance.LocalRotation) = (position, rotation);
        }
        else
        {
            (instance.Position, instance.Rotation) = (position, rotation);
        }

        attachments.TryAdd(bone, []);
        attachments[bone].Add(new Attachment(source, instance, instance.LocalPosition, instance.LocalRotation));
        onAttach.Raise(new EventData(instance, bone));
        return instance;
    }

    public List<SceneObject> Detach(BodyBone bone) => DetachOrDestroy(bone, destroy: false);

    public void Remove(BodyBone bone) => DetachOrDestroy(bone, destroy: true);

    public bool Detach(SceneObject instance) => DetachOrDestroy(instance, destroy: false);

    public bool Remove(SceneObject instance) => DetachOrDestroy(instance, destroy: true);

    private List<SceneObject> DetachOrDestroy(BodyBone bone, bool destroy)
    {
        List<SceneObject> detached = [];
        attachments.Remove(bone, out var onBone);
        foreach (var attachment in (onBone ?? []).Where(attachment => attachment.instance.Exists()))
        {
            Release(attachment.instance, bone, destroy);
            if (!destroy)
            {
                detached.Add(attachment.instance);
            }
        }

        return detached;
    }

    private bool DetachOrDestroy(SceneObject instance, bool destroy)
    {
        if (Forget(instance) is not { } bone)
        {
            return false;
        }

        Release(instance, bone, destroy);
        return true;
    }

    /// <summary>Takes an object out of the map, and answers the bone it was on.</summary>
    private BodyBone? Forget(SceneObject instance)
    {
        foreach (var (bone, onBone) in attachments)
        {
            if (onBone.RemoveAll(attachment => attachment.instance == instance) > 0)
            {
                if (onBone.Count == 0)
                {
                    attachments.Remove(bone);
                }

                return bone;
            }
        }

        return null;
    }

    private void Release(SceneObject instance, BodyBone bone, bool destroy)
    {
        instance.SetParent(null);
        onDetach.Raise(new EventData(instance, bone, destroy));
        if (destroy)
        {
            instance.DestroyLater();
        }
    }

    /// <summary>An attached object, what it was made from, and its place on the bone when it was attached.</summary>
    public sealed record Attachment(
        SceneObject source, SceneObject instance, Vector3 locPosition, Quaternion locRotation);

    public sealed record EventData(SceneObject attachment, BodyBone bone, bool isDestroy = false);

    public sealed class AttachmentEvent : SceneEvent<EventData>;
}

/// <summary>The attachments of a scripting-layer character. Its animator puts this on the model.</summary>
public sealed class CharacterAttachments : BoneAttachments;
