/*
 * Selects how OnDraw replays a step; PushClip and PopClip must pair up.
 */
namespace Engine;

public enum GuiOpKind { Box, Button, Image, Text, PushClip, PopClip }
