/*
 * Accepts the save data in CloudSave and sends it nowhere.
 */
namespace Tarvex.Game;

public sealed partial class GoogleLogin
{
    public void CloudSave(SaveData _saveData) { }
}
