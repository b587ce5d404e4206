namespace Ostrevin.Playtest.Shots;

/// <summary>The kit editor, the squad screen and the player editor.</summary>
sealed class EditorsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        void Shoot(string name, params string[] clicks)
        {
            foreach (var control in clicks)
            {
                session.Click(control);
            }

            session.Run(0.5f);
            shoot(name);
        }

        session.Open(SceneNames.Menu);
        Shoot("kit-editor", "CONTINUE", "QUICK GAME", "HOME kit");
        Shoot("kit-editor-shirt", "PATTERN next", "SHIRT swatch", "Shade box");
        Shoot("kit-editor-shoes", "DONE", "SHOES swatch");
        Shoot("kit-editor-cap", "DONE", "CAP AND HELMET swatch");
        Shoot("squad-nobody", "DONE", "Back", "NEXT");
        Shoot("squad-comparison", "Squad row 2", "Squad row 13");
        Shoot("squad-player", "Squad row 13");
        Shoot("player-editor", "EDIT PLAYER");
        Shoot("player-editor-face", "BEARD next", "FACE");
        Shoot("player-editor-neck", "TATTOOS", "NECK next");
        Shoot("player-editor-arm", "LEFT ARM previous");
    }
}
