/*
 * Compares the width of an enemy's floor shadow with the width of its figure as the pose and scale
 * change. One animator and one shadow live through the whole list of poses, so each entry also
 * tests that the shadow leaves the previous width behind. The expected width comes from a separate
 * pose of the same art.
 */
using Plorv.Content;
using Plorv.Tests.Engine.Animation;

namespace Plorv.Tests.Game.Enemies;

public class EnemyShadowTests
{
    [Fact]
    public void the_shadow_on_the_floor_is_as_wide_as_its_enemys_figure_in_each_pose_and_at_each_scale()
    {
        var world = World.reset();
        // A height of 100 centred at -50 puts the floor's top at Y 0, where the shadow is expected
        // to lie.
        world.add(
            new Entity("floor", new BoxCollider { size = new Vector3(4000, 100, 1) })
            {
                tag = "floor",
                localPosition = new Vector3(0, -50, 0),
            }
        );
        var figure = new SpriteRenderer();
        var animator = new SpriteAnimator(LampArt.art) { playOnStart = false };
        world.add(new Entity("lamp", figure, animator) { localPosition = new Vector3(40, 300, 0) });
        var shadow = world.add(EnemyShadow.make(animator, maxVisDist: 950, alpha: 0.85f));
        var spriteWidth = shadow.get<SpriteRenderer>()!.localBounds.Width;
        var lamp = animator.library!;

        var poses = new (CutoutClip clip, float time, float scale)[]
        {
            (LampArt.nod, 0f, 1f),
            (LampArt.nod, 0.8f, 1f),
            (LampArt.squash, 0.3f, 1f),
            (LampArt.squash, 0.3f, 2f),
            (LampArt.nod, 0.8f, -1f),
            (LampArt.nod, 0f, 1f),
        };
        var lastWidth = 0f;
        foreach (var (clip, time, scale) in poses)
        {
            animator.play(clip, time);
            // Holds the chosen moment, so the frames run below do not carry the clip past `time`.
            animator.stop();
            figure.scale = new Vector3(scale, MathF.Abs(scale), 1);
            world.run(2);

            var settled = lamp.pose();
            settled.show(clip, time);
            _ = settled["arm"];
            var width = settled.bounds.Width * MathF.Abs(scale);
            // Neighbouring poses must differ in width, or a shadow that never updated could pass.
            Assert.NotEqual(lastWidth, width);
            // The scale times the sprite's own width gives the figure's width; a mirrored figure
            // at -1 still needs a positive scale.
            Assert.Equal(width / spriteWidth, shadow.localScale.X, 3);
            Assert.Equal(new Vector2(40, 0), new Vector2(shadow.position.X, shadow.position.Y));
            lastWidth = width;
        }
    }
}
