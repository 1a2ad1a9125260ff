/*
 * Names the looks in which button pictures are drawn and baked.
 */
namespace Quellmark.Content.Interface;

enum ButtonLook
{
    Normal,
    Pressed,
    Disabled,
}
