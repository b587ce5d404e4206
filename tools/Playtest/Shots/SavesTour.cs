/*
 * Brings up the messages about saves in two ways: a profile encrypted under another key, and then
 * a salt setting with an unsuitable value. Each condition is put in place before the menu opens.
 */
using System.Text;

namespace Ostrevin.Playtest.Shots;

/// <summary>What the player is told about saves that will not open or cannot be kept.</summary>
sealed class SavesTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var tourist = new Tourist(session, shoot);
        var text = new System.Buffers.ArrayBufferWriter<byte>();
        Cipher.Encrypt(Encoding.UTF8.GetBytes("""{"balance":300}"""), "a key from another run", text);
        File.WriteAllBytes(Path.Combine(session.Folder, ApplicationStateController.profileFilename), text.WrittenSpan.ToArray());
        session.Open(SceneNames.Menu);
        tourist.Shoot("save-key");
        tourist.Shoot("not-saving", "PLAY WITHOUT SAVING", "CONTINUE", "CLAIM");

        Environment.SetEnvironmentVariable(SaveSecrets.SaltSetting, "xyz");
        try
        {
            // The restart makes the game start again under the changed setting.
            session.Restart();
            session.Open(SceneNames.Menu);
            tourist.Shoot("save-key-salt");
        }
        finally
        {
            // The variable belongs to the whole process, so it would otherwise reach tours run
            // later.
            Environment.SetEnvironmentVariable(SaveSecrets.SaltSetting, null);
        }
    }
}
