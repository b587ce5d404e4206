/*
 * Goes from the main menu through the kit editor and the squad screen to the player editor,
 * shooting on the way. The texts after a picture's name are the controls pressed to reach it, from
 * wherever the last picture left off, so the order is fixed.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>The kit editor, the squad screen and the player editor.</summary>
sealed class EditorsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var tourist = new Tourist(session, shoot);
        session.Open(SceneNames.Menu);
        tourist.Shoot("kit-editor", "CONTINUE", "CLAIM", "QUICK GAME", "HOME kit");
        tourist.Shoot("kit-editor-shirt", "PATTERN next", "SHIRT swatch", "Shade box");
        // DONE leaves the shirt's colours, opened by the step before, to get back to the swatches.
        tourist.Shoot("kit-editor-shoes", "DONE", "SHOES swatch");
        tourist.Shoot("kit-editor-cap", "DONE", "CAP AND HELMET swatch");
        tourist.Shoot("squad-nobody", "DONE", "Back", "NEXT");
        tourist.Shoot("squad-comparison", "Squad row 2", "Squad row 13");
        tourist.Shoot("squad-player", "Squad row 13");
        tourist.Shoot("player-editor", "EDIT PLAYER");
        tourist.Shoot("player-editor-face", "BEARD next", "FACE");
        tourist.Shoot("player-editor-neck", "TATTOOS", "NECK next");
        tourist.Shoot("player-editor-arm", "LEFT ARM previous");
    }
}
