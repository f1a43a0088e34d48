using ZideridVelora.Characters;
using ZideridVelora.Characters.Speech;
using ZideridVelora.Common.DebugSwitches;
using Buffer = ZideridVelora.Common.Buffer;

namespace ZideridVelora.Tests.Common.Kits;

/// <summary>The scene-skip button is tested with the other debug switches.</summary>
public sealed class DeveloperToolsTests : KitTest
{
    [Fact]
    public void The_voice_skip_overlay_shows_its_button_only_in_debug_mode_and_cuts_a_line_short()
    {
        Compose(_ => { });
        var voice = Stage.ActiveScene.AddCharacter(CharacterType.Orvina, Vector2.Zero).Node.Require<Voice>();
        var overlay = Catalog.Require<Node>("CanvasDefugSkipVoice").Copy();
        var button = overlay.GetInChildren<Button>(includeInactive: true)!;
        // Hidden before anything has started too: a launch draws the first scene before its first step.
        Assert.False(button.Node.IsActiveInHierarchy);
        Step();
        Assert.False(button.Node.IsActiveInHierarchy);

        Buffer.EnableDebug();
        Assert.True(button.Node.IsActiveInHierarchy);
        voice.Talk("velora_n_113");
        Step();
        Assert.True(voice.IsTalkingNow);
        overlay.Require<CanvasDefugSkipVoice>().Skip();
        Step();
        Assert.False(voice.IsTalkingNow);
    }
}
