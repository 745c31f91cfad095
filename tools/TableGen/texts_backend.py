"""Texts of the backend windows: the update prompt and the busy indicator. Each row: English, Korean,
Spanish, Chinese, Japanese, French, Italian, German, Portuguese, Turkish. "/n" is a line break."""

BACKEND = {
    10890: ('Update Available', '업데이트 안내', 'Actualización disponible', '有可用更新', 'アップデートのお知らせ', 'Mise à jour disponible', 'Aggiornamento disponibile', 'Update verfügbar', 'Atualização disponível', 'Güncelleme mevcut'),
    10891: ('A new version of Quest Valley is out./nUpdate now, or play on with this one.', '퀘스트 밸리의 새 버전이 나왔습니다./n지금 업데이트하거나 이 버전으로 계속하세요.', 'Hay una nueva versión de Quest Valley./nActualiza ahora o sigue jugando con esta.', 'Quest Valley 推出了新版本。/n立即更新，或继续使用当前版本。', 'Quest Valleyの新しいバージョンが出ました。/n今すぐ更新するか、このまま遊べます。', 'Une nouvelle version de Quest Valley est sortie./nMettez à jour ou continuez avec celle-ci.', 'È uscita una nuova versione di Quest Valley./nAggiorna ora o continua con questa.', 'Eine neue Version von Quest Valley ist da./nJetzt aktualisieren oder mit dieser weiterspielen.', 'Saiu uma nova versão de Quest Valley./nAtualize agora ou continue com esta.', "Quest Valley'nin yeni sürümü çıktı./nŞimdi güncelle ya da bununla devam et."),
    10892: ('This version can no longer be played./nPlease update Quest Valley to go on.', '이 버전으로는 더 이상 플레이할 수 없습니다./n계속하려면 퀘스트 밸리를 업데이트해 주세요.', 'Esta versión ya no se puede jugar./nActualiza Quest Valley para continuar.', '此版本已无法继续游戏。/n请更新 Quest Valley 后继续。', 'このバージョンではプレイできません。/n続けるにはQuest Valleyを更新してください。', 'Cette version ne peut plus être jouée./nMettez Quest Valley à jour pour continuer.', 'Questa versione non è più giocabile./nAggiorna Quest Valley per continuare.', 'Diese Version ist nicht mehr spielbar./nBitte aktualisiere Quest Valley, um weiterzuspielen.', 'Esta versão não pode mais ser jogada./nAtualize Quest Valley para continuar.', "Bu sürüm artık oynanamaz./nDevam etmek için Quest Valley'yi güncelle."),
    10893: ('Update', '업데이트', 'Actualizar', '更新', 'アップデート', 'Mettre à jour', 'Aggiorna', 'Aktualisieren', 'Atualizar', 'Güncelle'),
    10894: ('Later', '나중에', 'Más tarde', '稍后', 'あとで', 'Plus tard', 'Più tardi', 'Später', 'Mais tarde', 'Sonra'),
    10895: ('Quit', '종료', 'Salir', '退出', '終了', 'Quitter', 'Esci', 'Beenden', 'Sair', 'Çık'),
    10896: ('Connecting…', '연결 중…', 'Conectando…', '连接中…', '接続中…', 'Connexion…', 'Connessione…', 'Verbinden…', 'Conectando…', 'Bağlanıyor…'),
}
