/*
 * Adds a sensor to the hotspot and shows or hides one indicator as the player or the chosen object
 * enters or leaves it.
 */
using Loomwork.Core.Hooks;

namespace Loomwork.Core;

/// <summary>Shows an indicator while the player, or a chosen object, is near.</summary>
public sealed class HPProximity : IHPBehaviour<HPProximity.Data>, ITriggerEnter, ITriggerExit
{
    void ITriggerEnter.OnTriggerEntered(Collider other) => Sense(other, near: true);

    void ITriggerExit.OnTriggerLeft(Collider other) => Sense(other, near: false);

    protected override void Initialize() => AddSensor(data.radius);

    private void Sense(Collider other, bool near)
    {
        // Either match is enough, and nobody is counted: the latest event decides whether the
        // indicator shows.
        if ((data.targetPlayer && other.Owner == HookPlayer.Instance?.Owner) || other.Owner == data.target)
            data.ChangeState(Owner, near);
    }

    public sealed class Data : IData
    {
        public Template? prefab;
        public Vector3 offset;
        public float radius = 1;
        public bool targetPlayer = true;
        public SceneObject? target;

        private SceneObject? prefabInstance;

        public void ChangeState(SceneObject parent, bool state)
        {
            // The indicator is made on first use, kept for later visits and only switched on and
            // off; one that was destroyed is made again. Without a prefab nothing happens.
            prefabInstance = prefabInstance.IfExists() ?? prefab?.Create(parent: parent, configure: made =>
                (made.LocalPosition, made.LocalRotation, made.LocalScale) = (offset, Quaternion.Identity, Vector3.One));
            prefabInstance?.SetActive(state);
        }
    }
}
