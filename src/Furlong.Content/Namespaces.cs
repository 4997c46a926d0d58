/*
 * Declares one empty public static class, with no members to call.
 */
namespace Furlong.Content
{
    public static class Namespaces;
}
