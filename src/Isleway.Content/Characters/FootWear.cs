/*
 * Names what a look wears on its feet, with Bare as the zero value.
 */
namespace Isleway.Content.Characters;

public enum FootWear
{
    Bare,
    Shoes,
    Boots,
}
