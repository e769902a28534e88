/*
 * Holds the help text as one compile-time constant, so nothing in it is computed from the option
 * table or the limits the readers enforce. A change to an option's name, range or accepted words
 * therefore has to be repeated here by hand. The 0 to 5 of --style and --colors matches the bound
 * in Look, the directions match MoveNames, and the advert kinds match AdvertKinds.
 */
namespace Isleway.Raylib;

public sealed partial class HostOptions
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so the text prints flush
    /// left while the deeper indents of the descriptions survive; a text line indented less than
    /// the closing quotes does not compile. The 30 under --hold-at is FrameStats.WarmUpFrames,
    /// which UntimedFrames adds to the hold frame: with --hold-at 100 the report leaves out the
    /// first 130 frames. The 1 and up of --level and --frames is the lower limit in TryReadCount.
    /// </summary>
    public const string Usage = """
        Usage: Isleway [--scene NAME | --screen NAME] [--level N] [--layout NAME] [--moves LIST | --autoplay] [--shots DIR] [--frames N] [--screenshot PATH.png]
               [--advert KIND] [--fixed-step] [--unpaced] [--hold-at N] [--style N [--colors N]] | --audio-check
          --scene NAME         go from the launcher to the named scene instead of the usual one
          --screen NAME        show one of the game's screens on its own (UIGameWin, UIGameRole, ...) over
                               a fixed game state kept in a throwaway data folder
          --level N            start at level N (1 and up, as the level shows it) instead of the stored one
          --layout NAME        play the shipped layout NAME (such as Fixture_Props) as the first level
          --moves LIST         in the level, tap the start panel, then press the direction buttons of LIST
                               (Forward, Back, Left, Right, comma-separated) one by one as the avatar
                               becomes ready
          --autoplay           play by itself: in each level, tap the start panel, swipe the level's
                               stored solution with pauses between swipes, answer the chooser, the win
                               and unlock screens, and go on into the next level, for ever; the mouse
                               is not read meanwhile
          --shots DIR          save screenshots of the first level into the folder DIR: start.png as it
                               starts, bridge.png on the first bridge, staircase.png on the ending's
                               staircase and win.png at the win screen
          --frames N           quit after N frames (N a whole number, at least 1)
          --screenshot PATH    save the last frame drawn as a PNG file before closing
          --advert KIND        open the simulated advert SDK's KIND (interstitial, rewarded, banner or
                               debugger) over the demonstration as soon as it is ready
          --fixed-step         advance the game by exactly 1/60 s a frame, whatever the clock says, so two
                               runs draw the same frames (for comparing screenshots and timings)
          --unpaced            draw frames back to back instead of waiting for the next 1/60 s (for timing)
          --hold-at N          a benchmark hook: from frame N on, game time stands still (time scale 0), so
                               the window keeps drawing the moment of frame N; the frame report then times
                               only the frames from 30 after frame N
          --style N            show scene style N (0 to 5) in the Styles scene, where it goes unless --scene
                               names another
          --colors N           with style 0 (the default), its colour scheme N (0 to 5)
          --audio-check        play a short test tone on the sound device, without a window, and quit
          --help               show this text
        Exit codes: 0 done, 1 bad command line, 2 no display, 3 the run failed (for example the screenshot),
        4 no sound device (--audio-check).
        """;
}
