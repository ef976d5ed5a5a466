/*
 * Builds the small scene that the character tests share and gives short ways to reach what is in
 * it. The properties search the active scene on each use, so they still give the right objects
 * after a scene is loaded again.
 */
using Loomwork.Characters;

namespace Loomwork.Tests;

/// <summary>Flat ground with the scripted player at the origin, seen from the south.</summary>
public class CharacterYard : HeadlessHost
{
    public CharacterYard(string moreObjects = "")
    {
        // The extra objects are pasted in as they are, so their names must start at the left
        // margin to become roots of the scene.
        LoadObjects($$"""
            Camera: { position: [0, 8, -8], rotation: [45, 0, 0], components: { SceneCamera: {}, HookCamera: {} } }
            Ground:
              layer: Floor
              components:
                BoxCollider: { center: [0, -0.5, 0], size: [80, 1, 80] }
                NavSurface: { buildOnStart: true }
            Player: proving-ground/characters/player
            {{moreObjects}}
            """);
        Run(0.6f);
    }

    public PlayerCharacter Player => Find("Player").Require<PlayerCharacter>();

    public CharacterLocomotion Locomotion => Player.characterLocomotion;

    public CharacterAnimator Driver => Player.GetCharacterAnimator()!;

    public Character Scout => Find("Scout").Require<Character>();

    public Vector3 Place => Player.Owner.Position;

    public static SceneObject Find(string name) =>
        Scenes.Active.Roots.SelectMany(root => root.SelfAndDescendants()).First(item => item.Name == name);

    public static Vector2 PixelOf(Vector3 point) => SceneCamera.Main!.WorldToScreen(point).XY;

    public Vector3 At(BodyBone bone) => Driver.animator!.Bone(bone)!.Position;
}
