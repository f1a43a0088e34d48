/*
 * Fills two gallery pages with particle effects, which LookAndSoundPlay checks for live particles.
 * AllBursts adds a button that plays its emitters again on demand, while AllStreams has none and
 * is simply left to run.
 */
namespace Workbench.Plays.Look;

/// <summary>The particle presets.</summary>
internal static class EffectPages
{
    public static void AllBursts(Node page)
    {
        page.AddPark(bare: true, time: Sky.Night);
        page.AddFirework(new(-4.5f, 2.8f), tone: Tone.Pink);
        page.AddFirework(new(0, 3), 0.8f);
        page.AddStarBurst(new(4.5f, 1.2f));
        page.AddConfetti(new(-5, -4.5f));
        page.AddHearts(new(-2, -2));
        page.AddSparkleBurst(new(0.6f, -0.4f));
        page.AddPuff(new(1, -3));
        page.AddDust(new(-1.8f, -4.4f));
        page.AddSplash(new(4, -4));
        page.AddCanvas().Node.AddCornerButton(Icons.Replay, Tone.Orange, Anchor.TopLeft, onClick: SetOff).Named("Set off");

        void SetOff()
        {
            // Only direct children are visited, so a burst nested under a prop would be left out.
            // Children without an emitter, such as the canvas, are passed over by the null check.
            foreach (var child in page.Children)
            {
                child.Get<ParticleEmitter>()?.Play();
            }
        }
    }

    public static void AllStreams(Node page)
    {
        page.AddPicnic(bare: true, time: Sky.Sunset);
        page.AddConfettiRain();
        // Sparkles, flame and smoke hang on the prop's node and take offsets from it: the flame's
        // 0.88 above a candle at -4 comes to about -3.12 on the page.
        page.AddSprite(PropArt.GiftTeal, new(-5.4f, -4)).Node.AddSparkles(new(0, 0.8f));
        page.AddBubbles(new(-2.8f, -4));
        page.AddSprite(PropArt.Candle, new(-0.6f, -4)).Node.AddFlame(new(0, 0.88f));
        page.AddSprite(PropArt.Cup, new(1.6f, -3.7f)).Node.AddSmoke(new(0, 0.4f));
        page.AddMusicNotes(new(4.2f, -3.6f));
        page.AddSprite(EffectArt.Star, new(-1, 2.6f)).Bobbing(3, 1.2f).Node.AddGlitterTrail();
    }
}
