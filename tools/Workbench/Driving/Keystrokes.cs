/*
 * Feeds key and text events into the game's input and runs frames after each one, so the game has
 * stepped with the new state before the script goes on.
 */
namespace Workbench.Driving;

/// <summary>What a <see cref="Player"/> does with the keyboard.</summary>
internal static class Keystrokes
{
    private const float PressSeconds = 0.05f;

    extension(Player player)
    {
        public void Press(Key key) => player.Hold(key, PressSeconds);

        public void Hold(Key key, float seconds)
        {
            player.KeyDown(key);
            player.Wait(seconds);
            player.KeyUp(key);
        }

        public void KeyDown(Key key)
        {
            player.Run.Journal.Note($"Key {key}");
            InputFeed.KeyDown(key);
            player.WaitFrames(1);
        }

        public void KeyUp(Key key)
        {
            InputFeed.KeyUp(key);
            player.WaitFrames(1);
        }

        // Sends text input rather than key events, one character at a time with two frames after
        // each, so a five-letter word takes ten frames.
        public void Type(string text)
        {
            foreach (var letter in text)
            {
                InputFeed.Text($"{letter}");
                player.WaitFrames(2);
            }
        }
    }
}
