/*
 * Names the three axes, numbered from 0 in this order.
 */
namespace Stillfire.Engine.Maths;

public enum Axis
{
    X,
    Y,
    Z,
}
