/// <summary>The ending's finish line: the avatar crosses it on the way to the first step, and its effect goes off.</summary>
public class Map_Ending_DestLine : Behaviour
{
    public ParticleSystem? effect;

    public void PlayEffect() => effect?.Play();
}
