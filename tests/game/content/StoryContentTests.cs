/*
 * Loads the story's panels, the player and two scenes, and checks how their parts are wired
 * without playing them. One test runs everything: Require notes broken rules as it goes, and the
 * closing assertion reports them together, so a fault in the first scene does not hide one in the
 * second.
 */
using Talewright;

namespace Thornvale.Tests;

/// <summary>Story wiring that loads without complaint and still leaves the player stuck or the world running on.</summary>
public sealed class StoryContentTests : WiringRules
{

    [Fact]
    public void The_story_and_its_panels_are_wired_to_work()
    {
        var canvas = Content.Load<Template>("ui/story/canvas").Root;
        var boxes = canvas.GetAllInChildren<DialoguePanel>(includeInactive: true);
        Require([.. canvas.Children, Content.Load<Template>("ui/story/bubble").Root], panel => panel.ActiveSelf);
        // The pattern demands exactly four choices, so three slots or a null among four both break
        // the rule.
        Require(boxes, box => box.choices is [not null, not null, not null, not null]);
        Require(boxes.Where(box => box.type == DialogueMessageType.DialoguePanel), box =>
            box.Owner.GetAll<PaintedWidget>().Any(cover => cover.StopsPointer));
        Require([Content.Load<Template>("player/player").Root], player =>
            player.Get<Actor>() != null && player.Get<Collider>() != null);

        foreach (string scene in (string[])["world", "cave"])
        {
            Host.LoadScene(scene);
            var story = Scenes.Active.Roots.SelectMany(root => root.SelfAndDescendants()).ToList();
            var events = story.SelectMany(item => item.GetAll<NarrativeEvent>()).ToList();
            // Events with an empty id are left out, since several may share it.
            Require(events.Where(e => e.event_id != "").GroupBy(e => e.event_id), same => same.Count() == 1);
            Require(events.Where(e => e.dialogue_type == DialogueMessageType.DialoguePanel
                && e.Owner.Children.Any(line => line.Get<DialogueMessage>() != null)), e => e.pause_gameplay);
            Require(events.Concat<Component>(story.SelectMany(item => item.GetAll<Actor>()).Where(a => !a.IsPlayer())),
                part => part.Owner.GetInParents<QuestFlow>() != null);
            // The comparison is strict: equal ranges break the rule.
            Require(story.SelectMany(item => item.GetAll<Actor>()).Where(a => a.Sibling<Selectable>() != null),
                speaker => speaker.trigger_range > speaker.RequireSibling<Selectable>().use_range);

            // The count that limits an event is saved when it starts, so a quest begun by a line could begin twice.
            Require(story.SelectMany(item => item.GetAll<NarrativeEffect>())
                .Where(effect => effect.type == NarrativeEffectType.StartQuest),
                effect => effect.Sibling<NarrativeEvent>() != null);
        }

        // Must come last, because until here broken rules are only collected and fail nothing.
        AssertNothingBroken();
    }
}
