/// <summary>The result panel of the minesweeper board: "You Win" or "You Lose", and a restart.</summary>
public class GameRet : Behaviour
{
    public Game? game;

    public Text? text;

    public void Init(Game _game) => game = _game;

    public void Show(bool isWin)
    {
        if (text != null)
        {
            text.text = isWin ? "You Win" : "You Lose";
        }

        gameObject.SetActive(true);
    }

    /// <summary>A fresh board with new mines, and the panel goes away; bound to the panel's button.</summary>
    public void Restart()
    {
        if (game != null)
        {
            game.GameStart();
        }

        gameObject.SetActive(false);
    }
}
