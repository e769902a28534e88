using KxFramework.Core;

public partial class UIGameWin
{
    private const float CoinSpeed = 1500f;
    private const float BurstHold = 0.3f;

    /// <summary>Bursts the coins out of the reward and flies each into the money display with its share of <paramref name="money"/>.</summary>
    public void FlyToMoneyBar(int money)
    {
        int n = effects.Length;
        if (n == 0)
        {
            // Nothing to fly: the display still ends on the money.
            FinishCoins();
            return;
        }

        var start = effectStart ? effectStart!.transform.position : transform.position;
        for (int i = 0; i < n; i++)
        {
            effects[i].transform.position = start;
        }

        int share = money / n;
        int step = 360 / n;
        for (int i = 0; i < n; i++)
        {
            FlyOne(effects[i], share, step * i);
        }
    }

    /// <summary>One coin: a short burst outwards at <paramref name="_angle"/> degrees from up, a pause, then into the money icon.</summary>
    public void FlyOne(Image img, int _num, float _angle)
    {
        img.SetAlpha(1f);
        var coin = img.transform;
        var from = coin.position;
        float radians = _angle * MathF.PI / 180f;
        var outwards = new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0f);
        var burst = from + (outwards * Random.Range(100f, 200f));
        var icon = moneyBar && moneyBar!.moneyIco ? moneyBar.moneyIco!.transform.position : from;
        TweenEngine.Sequence()
            .AppendInterval(Random.Range(0f, 0.2f))
            .Append(coin.DOMove(burst, Vector3.Distance(from, burst) / CoinSpeed))
            .AppendInterval(BurstHold)
            .Append(coin.DOMove(icon, Vector3.Distance(icon, burst) / CoinSpeed))
            .AppendCallback(() => Land(img, _num));
    }

    private void Land(Image img, int share)
    {
        // Coins completed by the close, after the screen went, land on nothing.
        if (isDestory)
        {
            return;
        }

        if (moneyBar)
        {
            moneyBar!.NumberAdd(share);
        }

        if (img)
        {
            img.SetAlpha(0f);
        }

        effectNum++;
        if (effectNum >= effects.Length)
        {
            FinishCoins();
        }
    }

    /// <summary>The display shows the exact money (the shares lost to rounding included) and the reward is done.</summary>
    private void FinishCoins()
    {
        if (moneyBar)
        {
            moneyBar!.SetNumber(GameDefine.money);
        }

        if (mutiBar)
        {
            mutiBar!.gameObject.SetActive(false);
        }

        if (adButton)
        {
            adButton!.gameObject.SetActive(false);
        }

        if (AdPlayed)
        {
            AdPlayed!.SetAlpha(1f);
        }
    }
}
